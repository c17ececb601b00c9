/*
 * Lays out the update dialog: a sparkling picture above a paragraph, with the no button left and
 * the yes button right.
 */
namespace LetterMeadow.Game.Core.Services;

public sealed partial class UpdatePanel
{
    /// <summary>
    /// The constructor sets these while building the dialog, as readonly requires, but gives them
    /// no wording.
    /// </summary>
    private readonly Label TitleText, TipsText, NoButtonText, YesButtonText;

    public UpdatePanel() => BackImage = new Dialog(540, 570, out TitleText)
    {
        Showcase.Create(460, 200).At(0, 117).With(
            new Image(Art.Props.Update).Fitted(220, 176),
            Effects.Sparkles(300, 150, perSecond: 3)),
        (TipsText = Ui.Paragraph(y: -66, width: 460, height: 140)),
        Ui.Button(y: -199, OnNoButtonClick, out NoButtonText, 224, Palette.Orange).Set(button => button.X = -120),
        Ui.Button(y: -199, OnYesButtonClick, out YesButtonText, 224).Set(button => button.X = 120),
    };
}
