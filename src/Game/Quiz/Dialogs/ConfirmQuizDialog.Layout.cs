/*
 * Lays out a picture of the quiz kind, a paragraph and two buttons side by side. The labels get
 * their words in Show, which also sets the picture and ground colour, so those parts are kept in
 * fields while the plain decoration is not.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Quiz;

public sealed partial class ConfirmQuizDialog
{
    private readonly Label TitleText, ModeText, TextConfirm, BtYesText, BtNoText;
    private readonly Image ModeBack, ModeImage;

    public ConfirmQuizDialog() => BackImage = new Dialog(540, 620, out TitleText)
    {
        (ModeBack = Ui.Plate(460, 270, Palette.Teal).At(0, 110).With(
            new Node { ClipsChildren = true }.Sized(444, 254).With(Effects.Rays(460, Color.White).Faded(0.6f)),
            ModeImage = new Image(Art.Quiz.ModeGrammar).Fitted(200, 172).At(0, 30).Animated(Animator.Bob(4, 2.4f)),
            Effects.Sparkles(400, 200),
            ModeText = Ui.Caption(TypeScale.Title, 420).At(0, -92))),
        (TextConfirm = Ui.Paragraph(y: -96, width: 450)),
        Ui.Button(y: -220, OnClickBtClose, out BtNoText, width: 220).At(-118, -220),
        Ui.Button(y: -220, OnClickBtYes, out BtYesText, width: 220, icon: Art.Icons.Play).At(118, -220),
    };
}
