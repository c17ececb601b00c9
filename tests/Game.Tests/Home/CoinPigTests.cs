using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home;
using LetterMeadow.Playtest;
using static LetterMeadow.Game.Core.Managers;

namespace LetterMeadow.Game.Tests.Home;

public sealed class CoinPigTests
{
    [Fact]
    public void The_pig_is_presented_at_level_21_and_pays_nothing_before_it_is_full()
    {
        using var player = Player.AtLevel(21, Saves.MakeCoinPigDue);
        var panel = player.WaitFor<CoinPigPanel>(0.7f);
        Assert.Contains("0", player.Reads(panel));
        player.Wait(1.5f);
        Assert.Contains("720", player.Reads(panel));

        player.Click("OnBuyButtonClick");
        player.CancelSheet();
        Assert.Equal(CoinPigState.NOFullNOBuy, CoinPigPanel.CurrentState);
        player.Click("OnBuyButtonClick");
        player.ConfirmSheet();
        Assert.Contains(Texts.CoinPig_NoFullBuyTips1, player.Reads(panel));
        Assert.Equal(["OnCloseButtonClick"], player.Buttons.Select(button => button.Name));

        player.Click("OnCloseButtonClick");
        player.FindNextWord();
        Assert.Equal(200, Data.GetCoinCount());
    }

    [Fact]
    public void A_full_pig_bought_at_home_pays_once_and_is_gone()
    {
        using var player = Player.AtHome(21, () =>
        {
            Saves.MakeCoinPigDue();
            Data.IsShowUnlockCoinPigPanel();
            StateKeys.CoinPig.Coins.Value = DataManager.CoinPigFullCoins;
        });
        player.WaitForHome();
        player.Click("OnCoinPigButtonClick");
        player.WaitFor<CoinPigPanel>();
        player.Click("OnBuyButtonClick");
        player.ConfirmSheet();
        player.Click("OnCoinPigButtonClick");
        player.Click("OnCoinPigButtonClick");
        player.WaitUntil(() => player.TopPanel is null);

        Assert.Equal((200 + 1440, 200 + 1440), (Data.GetCoinCount(), HeadManager.instance!.ShownCoins));
        Assert.False(player.CanPress("OnCoinPigButtonClick"));
    }
}
