/*
 * Builds the three dialogs of the social-login panel once, in the constructor, and keeps the
 * labels, the reward button and the coin image for the rest of the class. Each dialog sits in a
 * part node of its own, and ShowOnly leaves one part shown and passes its dialog on as the panel's
 * body. The texts are not set here, so InitFacebookPanelInfo must run before a view is seen.
 */
namespace LetterMeadow.Game.Core.Services;

public sealed partial class FaceBookPanel
{
    private readonly Node LoginPart, RewardPart, LoadDataPart;
    private readonly Dialog LoginBack, RewardBack, LoadDataBack;
    private readonly Label LoginTitleText, LoginTipsText, LoginGetText, LoginCoinText, LoginButtonText;
    private readonly Label RewardTitleText, RewardGetText, RewardCoinText, RewardButtonText;
    private readonly Label DataTitleText, DataTipsText, DataNoText, DataYesText;
    private readonly Image RewardCoin;
    private readonly Button RewardButton;
    private readonly LoadingOverlay LoadingPart;

    public FaceBookPanel()
    {
        LoginBack = new Dialog(520, 630, out LoginTitleText, OnCloseButtonClick)
        {
            Showcase.Create(440, 200).At(0, 147).With(new Image(Art.Props.CloudSafe).Fitted(220, 176)),
            (LoginTipsText = Ui.Paragraph(y: -8, width: 360, height: 84)),
            Ui.Card(440, 92).At(0, -110).With(
                LoginGetText = Ui.Text(width: 220).At(-92, 2),
                new Image(Art.Goods.Coin).Fitted(58).At(62, 2),
                LoginCoinText = Ui.Text(TypeScale.Large, 104).At(148, 2)),
            Ui.Button(y: -229, OnLoginButtonClick, out LoginButtonText, icon: Art.Icons.Friends),
        };
        // This dialog gets no close handler, unlike the other two: its button leads out through
        // CollectReward. The coins are already added by the time it shows.
        RewardBack = new Dialog(520, 560, out RewardTitleText)
        {
            (RewardGetText = Ui.Paragraph(y: 178, height: 76)),
            Showcase.Create(440, 250).At(0, 3).With(
                RewardCoin = new Image(Art.Goods.CoinsLarge).At(0, 24),
                Effects.Sparkles(300, 180),
                RewardCoinText = Showcase.Amount(-80)),
            (RewardButton = Ui.Button(y: -194, OnRewardButtonClick, out RewardButtonText)),
        };
        LoadDataBack = new Dialog(540, 570, out DataTitleText, OnCloseButtonClick)
        {
            Showcase.Create(460, 200).At(0, 117).With(new Image(Art.Props.CloudLoad).Fitted(220, 176)),
            (DataTipsText = Ui.Paragraph(y: -66, width: 460, height: 140)),
            Ui.Button(y: -199, OnLoadDataNoButtonClick, out DataNoText, 224, Palette.Orange).Set(button => button.X = -120),
            Ui.Button(y: -199, OnLoadDataYesButtonClick, out DataYesText, 224).Set(button => button.X = 120),
        };
        // LoadingPart stays outside the three parts, so ShowOnly does not touch it; the two record
        // buttons show it, and their outcomes hide it.
        PanelImage.With(LoginPart = [LoginBack], RewardPart = [RewardBack], LoadDataPart = [LoadDataBack], LoadingPart = []);
    }
}
