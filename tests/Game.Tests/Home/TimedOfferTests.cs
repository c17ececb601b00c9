/*
 * Drives the limited-time coin and no-ads offers through a simulated player, who starts from a
 * prepared save, presses buttons by handler name and answers the purchase sheet. A purchase runs
 * in a fixed order: buy button, confirmation sheet, then the Sure button. The tests check both the
 * saved data and what the screen shows, and reach the end of an offer by waiting or by moving the
 * machine's clock.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home;
using LetterMeadow.Playtest;
using static LetterMeadow.Game.Core.Managers;

namespace LetterMeadow.Game.Tests.Home;

public sealed class TimedOfferTests
{
    [Fact]
    public void A_declined_coin_offer_waits_in_the_shop_until_it_is_bought()
    {
        using var player = Player.AtLevel(16, Saves.MakeCoinOfferDue);
        Assert.Contains("Ends in: 24:00:00", player.Reads(player.WaitFor<SpecialCoinPanel>()));
        player.Click("OnCloseButtonClick");
        player.WaitForBoard();
        Assert.True(player.Level.TopBar.SpecialTips.IsShown);

        player.Click("OnCoinButtonClick");
        player.Click("OnSpecialCoinButtonClick");
        player.ConfirmSheet();
        player.Click("OnSureButtonClick");
        player.WaitForBoard();
        player.Wait(1);
        Assert.Equal(200 + 3200, Data.GetCoinCount());
        Assert.False(player.Level.TopBar.SpecialTips.IsShown);
    }

    [Fact]
    public void The_no_ads_offer_follows_an_interstitial()
    {
        using var player = Player.AtLevel(46, () => StateKeys.AdsOffer.Bought(0).Value = false);
        player.SolveLevel();
        player.WaitForNext();
        player.Click("OnNextButtonClick");
        // The sheet here is the interstitial that Next brings up; the offer is expected once that
        // has been dismissed.
        player.CancelSheet();
        player.WaitFor<SpecialAdsPanel>();
        player.Click("OnBuyButtonClick");
        player.ConfirmSheet();
        player.Click("OnSureButtonClick");
        player.WaitForBoard();

        Assert.True(Data.GetIsRemovedAds());
        Assert.True(Data.GetIsBuySpecialAds(0));
        Assert.False(Data.GetCurrentLevelWatchInterstitial());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_offer_that_runs_out_closes_once_even_after_a_purchase(bool buys)
    {
        using var player = Player.AtLevel(10);
        player.WaitForBoard();
        var closes = 0;
        // The offer lives for 3 seconds, so when buying, the first wait of 5 outlasts it while the
        // sheet is still open. The close callback must hold back until Sure is pressed.
        Panels.Open<SpecialCoinPanel>().InitSpecialCoinPanel(3, () => closes++);
        if (buys)
        {
            player.Click("OnBuyButtonClick");
            player.Wait(5);
            player.ConfirmSheet();
            player.Wait(5);
            Assert.Equal(0, closes);
            player.Click("OnSureButtonClick");
        }

        player.WaitForBoard();
        // Leaves time for a second close to arrive: a timer still running after the purchase would
        // raise the count to 2.
        player.Wait(5);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void An_offer_that_ends_in_the_open_shop_gives_its_room_to_the_list()
    {
        using var player = Player.AtHome(16, () =>
        {
            Saves.MakeCoinOfferDue();
            Data.IsShowSpecialCoinPanel();
        });
        player.WaitForHome();
        // Stops 4 seconds short of the end, so the shop opens with the offer still in it and the
        // later wait of 4 runs it out.
        player.Machine.Clock.Now += TimeSpan.FromSeconds(Data.GetSpecialCoinUnlockTime() - 4);
        player.Click("OnCoinButtonClick");
        var list = player.WaitFor<PurchasePanel>(1).Descendants().OfType<Engine.ScrollView>().Single();
        var crowded = list.WorldBounds;
        Assert.True(player.CanPress("OnSpecialCoinButtonClick"));

        player.Wait(4);
        Assert.False(player.CanPress("OnSpecialCoinButtonClick"));
        Assert.True(list.Height > crowded.Size.Y);
        // The upper bound stays at BannerTop before and after, so the list gains its height at the
        // other end.
        Assert.Equal((Ui.BannerTop, Ui.BannerTop), (crowded.Min.Y, list.WorldBounds.Min.Y));
    }
}
