/*
 * Builds the offer dialog and, beside it, a second picture of the prop that FlyToBar sends to the
 * bar.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Level;

public sealed partial class NoDropPanel
{
    private const float PictureSize = 160;

    private readonly Label TitleText, NoDropTipsText, VideoText, OKText;
    private readonly Image DropImage, MoveDropImage;
    /// <summary>
    /// The video and OK buttons share one spot, so ShowButtons must never show both.
    /// </summary>
    private readonly Node CloseButton, VideoButton, OKButton;

    public NoDropPanel()
    {
        var dialog = new Dialog(520, 570, out TitleText, OnCloseButtonClick)
        {
            Ui.Well(440, 220).At(0, 108).With(Effects.Rays(210), DropImage = new Image().Fitted(PictureSize), Effects.Sparkles(300, 170)),
            (NoDropTipsText = Ui.Paragraph(y: -74, width: 440)),
            (VideoButton = Ui.Button(y: -198, OnVideoButtonClick, out VideoText, icon: Art.Icons.Video)),
            (OKButton = Ui.Button(y: -198, OnOKButtonClick, out OKText)),
        };
        (BackImage, CloseButton) = (dialog, dialog.CloseButton!);
        // Added to the panel and not to the dialog, because it leaves the dialog's frame on its
        // flight.
        MoveDropImage = Add(new Image().Fitted(PictureSize));
    }
}
