/*
 * Builds the gift dialog once, with texts left for InitFreeRewardPanel to fill in.
 */
using LetterMeadow.Game.Core;

namespace LetterMeadow.Game.Home;

public sealed partial class FreeRewardPanel
{
    private readonly Label TitleText, CoinText, TipsText, RewardText;
    private readonly Image CoinImage;
    private readonly CoinCounter TitleCoinText;

    public FreeRewardPanel()
    {
        // No close handler is passed, unlike in FreeGoldPanel, so the reward button is the one way
        // out wired up here.
        BackImage = new Dialog(520, 650, out TitleText)
        {
            Showcase.Create(440, 300).At(0, 105).With(
                new Image(Art.Rewards.Gift3).Fitted(170).At(-84, 38).Rotated(10),
                CoinImage = new Image(Art.Goods.CoinsLarge).Fitted(220).At(58, 18),
                Effects.Sparkles(340, 200),
                CoinText = Showcase.Amount(-104)),
            (TipsText = Ui.Paragraph(y: -116, width: 440)),
            Ui.Button(y: -238, OnRewardButtonClick, out RewardText),
        };
        TitleCoinText = PanelImage.Add(new CoinCounter());
    }
}
