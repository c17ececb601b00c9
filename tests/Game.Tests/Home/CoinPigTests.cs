/*
 * Tests the coin pig from its presentation in a level to its purchase at home. Each test prepares
 * a save, starts a simulated player on it, and presses buttons by handler name. Purchases go
 * through a platform sheet that the test cancels or confirms, after which the panel state and the
 * coins are compared. The fill animation is checked through a helper that opens and closes the
 * panel once.
 */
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
        // The panel starts from 0 and counts up, so it is read twice: at once, and again when 720
        // has been reached.
        Assert.Contains("0", player.Reads(panel));
        player.Wait(1.5f);
        Assert.Contains("720", player.Reads(panel));

        player.Click("OnBuyButtonClick");
        player.CancelSheet();
        // A cancelled sheet must leave the state as it was, which is why the buy button can be
        // pressed again next.
        Assert.Equal(CoinPigState.NOFullNOBuy, CoinPigPanel.CurrentState);
        player.Click("OnBuyButtonClick");
        player.ConfirmSheet();
        Assert.Contains(Texts.CoinPig_NoFullBuyTips1, player.Reads(panel));
        Assert.Equal(["OnCloseButtonClick"], player.Buttons.Select(button => button.Name));

        player.Click("OnCloseButtonClick");
        player.FindNextWord();
        // Finding a word shows that play goes on after the panel; the unchanged 200 coins show
        // that the confirmed purchase of a pig that is not full paid nothing.
        Assert.Equal(200, Data.GetCoinCount());
    }

    [Fact]
    public void A_full_pig_bought_at_home_pays_once_and_is_gone()
    {
        using var player = Player.AtHome(21, () =>
        {
            Saves.MakeCoinPigDue();
            // Called for its effect on the save, not its answer. The coins are set after it, so
            // that beginning the pig cannot overwrite them.
            Data.IsShowUnlockCoinPigPanel();
            StateKeys.CoinPig.Coins.Value = DataManager.CoinPigFullCoins;
        });
        player.WaitForHome();
        player.Click("OnCoinPigButtonClick");
        player.WaitFor<CoinPigPanel>();
        player.Click("OnBuyButtonClick");
        player.ConfirmSheet();
        // Two presses after the purchase try to collect twice. The coins must still rise by 1440
        // just once, both in the save and on the head bar.
        player.Click("OnCoinPigButtonClick");
        player.Click("OnCoinPigButtonClick");
        player.WaitUntil(() => player.TopPanel is null);

        Assert.Equal((200 + 1440, 200 + 1440), (Data.GetCoinCount(), HeadManager.instance!.ShownCoins));
        Assert.False(player.CanPress("OnCoinPigButtonClick"));
    }
    [Fact]
    public void A_full_pig_fills_on_screen_once_in_each_scene()
    {
        using var player = Player.AtHome(21, () => Saves.StartCoinPig(DataManager.CoinPigFullCoins));
        player.WaitForHome();
        // The array runs the helper twice in order within one scene: the first opening fills the
        // pig, the second shows it already full.
        bool[] fills = [FillsOnOpening(player), FillsOnOpening(player)];

        // The second start of a day opens it by itself.
        player.Restart();
        player.WaitUntil(() => player.TopPanel is CoinPigPanel);

        // The third opening follows the restart, and the new scene plays the fill again.
        Assert.Equal([true, false, true], [.. fills, FillsOnOpening(player)]);
        Assert.Equal(CoinPigState.FullNOBuy, CoinPigPanel.CurrentState);
    }

    private static bool FillsOnOpening(Player player)
    {
        // After a restart the panel may already be open, so the button is pressed only when
        // nothing is on top.
        if (player.TopPanel is null)
            player.Click("OnCoinPigButtonClick");
        var panel = player.WaitFor<CoinPigPanel>(0.1f);
        // The clip must be looked up right after opening, before the three seconds of waiting in
        // which the pig settles into its full state.
        var fills = panel.Descendants().OfType<Skeleton>().Any(pig => pig is { IsShown: true, ClipName: "fill" });
        player.Wait(3);
        Assert.Contains(Texts.CoinPig_FullTips1, player.Reads(panel));
        player.Click("OnCloseButtonClick");
        player.WaitUntil(() => player.TopPanel is null);
        return fills;
    }
}
