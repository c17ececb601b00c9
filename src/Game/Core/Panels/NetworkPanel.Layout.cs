/*
 * Builds the no-network dialog once, in the constructor; InitNetworkPanel fills in its texts at
 * each opening, so they follow the current language.
 */
namespace LetterMeadow.Game.Core;

public sealed partial class NetworkPanel
{
    private readonly Label TitleText, TipsText, RetryText;

    public NetworkPanel() => BackImage = new Dialog(520, 540, out TitleText)
    {
        Showcase.Create(440, 200).At(0, 102).With(new Image(Art.Props.NoNetwork).Fitted(220, 176)),
        (TipsText = Ui.Paragraph(y: -66)),
        (RetryButton = Ui.Button(y: -184, OnRetryButtonClick, out RetryText)),
    };

    public TextButton RetryButton { get; }
}
