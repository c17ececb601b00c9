/*
 * Covers the ways to gain coins outside of play: packs bought in the shop, videos and the gift of
 * level 17. Payments and videos open a sheet that the test confirms, watches or cancels, and coins
 * may change only after the sheet is completed. InShop opens the shop from a level or from home,
 * and leaving it must return the player to the same place.
 */
using LetterMeadow.Game.Core;
using LetterMeadow.Game.Home;
using LetterMeadow.Playtest;
using static LetterMeadow.Game.Core.Managers;

namespace LetterMeadow.Game.Tests.Home;

public sealed class ShopTests
{
    private const int StartCoins = 200;

    /// <summary>
    /// The cancelled sheet must leave 200 coins; the confirmed one brings 2800 for a total of 3000.
    /// The stored balance and the counter above the board are both checked, and finding a word
    /// proves that the board takes input again.
    /// </summary>
    [Fact]
    public void A_pack_is_granted_once_after_a_cancelled_try_and_the_level_goes_on()
    {
        using var player = InShop();
        player.Click("OnProductButtonClick(104)");
        player.CancelSheet();
        Assert.Equal(StartCoins, Data.GetCoinCount());

        player.Click("OnProductButtonClick(104)");
        player.ConfirmSheet();
        Assert.Contains("x2800", player.Reads(player.WaitFor<ProductPanel>()));
        player.Click("OnSureButtonClick");
        player.Click("OnSureButtonClick");
        player.WaitForBoard();

        Assert.Equal(StartCoins + 2800, Data.GetCoinCount());
        Assert.Equal((3, 2), (Data.GetDropCount(DropKind.Refresh), Data.GetDropCount(DropKind.Magic)));
        Assert.Equal(StartCoins + 2800, player.Level.TopBar.ShownCoins);
        player.FindNextWord();
    }

    [Fact]
    public void Ad_removal_is_sold_only_once()
    {
        using var player = InShop();
        player.Click("OnProductButtonClick(101)");
        player.ConfirmSheet();
        player.Click("OnSureButtonClick");
        Assert.True(Data.GetIsRemovedAds());

        // The shop is opened afresh, because the offer has to be missing from a newly built list.
        player.Click("OnCoinButtonClick");
        Assert.DoesNotContain(Texts.Shop_RemoveAds, player.Reads(player.WaitFor<PurchasePanel>(1)));
    }

    /// <summary>
    /// The limits belong to the smaller heap: 2000 is still small and 10000 still medium, while one
    /// coin more moves up.
    /// </summary>
    [Fact]
    public void The_heap_grows_just_above_each_threshold() => Assert.Equal(
        [Art.Goods.CoinsSmall, Art.Goods.CoinsMedium, Art.Goods.CoinsMedium, Art.Goods.CoinsLarge],
        ((int[])[2000, 2001, 10000, 10001]).Select(ProductPanel.HeapOf));

    [Theory]
    [InlineData(true, 50, false)]
    [InlineData(false, 0, false)]
    [InlineData(true, 50, true)]
    [InlineData(false, 0, true)]
    public void Leaving_offers_coins_for_a_whole_video(bool watches, int gain, bool atHome)
    {
        using var player = InShop(atHome);
        // Leaving does not close the shop directly but first offers 50 coins for a video. A
        // cancelled video pays nothing and needs the close button instead of the receive button.
        player.Click("OnReturnButtonClick");
        player.Click("OnGoldVideoButtonClick");
        if (watches)
            player.WatchVideo();
        else
            player.CancelSheet();
        player.Click(watches ? "OnGoldReceiveButtonClick" : "OnGoldCloseButtonClick");
        if (atHome)
            player.WaitUntil(() => player.CanPress("OnStartButtonClick"));
        else
            player.WaitForBoard();

        Assert.Equal((StartCoins + gain, StartCoins + gain), (Data.GetCoinCount(), HeadManager.instance!.ShownCoins));
        // Taking the shop's offer must not switch off the explanation that belongs to the level's
        // video button.
        Assert.True(Data.GetGameFreeCoinIsTips());
    }

    [Fact]
    public void The_levels_video_can_be_tripled_and_then_skips_its_explanation()
    {
        using var player = Player.AtLevel(10);
        player.WaitForBoard();
        player.Click("OnVideoButtonClick");
        player.Click("OnGoldVideoButtonClick");
        player.WatchVideo();
        player.Click("OnDoubleVideoButtonClick");
        player.WatchVideo();
        // The second video turns 50 into 150, paid as one sum: 200 + 150 = 350.
        Assert.Contains("x150", player.Reads());
        player.Click("OnGoldReceiveButtonClick");
        player.WaitForBoard();
        Assert.Equal(StartCoins + 150, Data.GetCoinCount());

        // This time the video starts without the explaining panel, so no click on
        // OnGoldVideoButtonClick comes between.
        player.Click("OnVideoButtonClick");
        player.WatchVideo();
        player.Click("OnGoldCloseButtonClick");
        player.Click("OnDoubleVideoButtonClick");
        // After closing, a click on the tripling button must not open another video. The single 50
        // stands, which makes 400.
        Assert.Null(player.Platform.OpenSheet);
        player.WaitForBoard();
        Assert.Equal(StartCoins + 200, player.Level.TopBar.ShownCoins);
    }

    [Fact]
    public void Unticking_the_box_keeps_the_explanation()
    {
        using var player = Player.AtLevel(10);
        player.WaitForBoard();
        player.Click("OnVideoButtonClick");
        // The box starts ticked, so one click clears it and the explanation stays on after the
        // video.
        player.Click("OnNoTipsButtonClick");
        player.Click("OnGoldVideoButtonClick");
        player.WatchVideo();
        Assert.True(Data.GetGameFreeCoinIsTips());
    }

    [Fact]
    public void The_gift_of_level_17_is_paid_once()
    {
        using var player = Player.AtLevel(17);
        player.Click("OnRewardButtonClick");
        // Two clicks on the reward still add 720 coins once.
        player.Click("OnRewardButtonClick");
        player.WaitForBoard();
        Assert.Equal(StartCoins + 720, Data.GetCoinCount());

        player.Runtime.LoadScene(SceneNames.Game);
        // A panel that must not appear needs time to do so, hence the fixed wait after loading the
        // scene again.
        player.Wait(6);
        Assert.False(player.IsShown<FreeRewardPanel>());
    }

    /// <summary>
    /// Returns with the shop open, at level 10 in either place; the caller disposes the player.
    /// </summary>
    private static Player InShop(bool atHome = false)
    {
        var player = atHome ? Player.AtHome(10) : Player.AtLevel(10);
        if (atHome)
            player.WaitForHome();
        else
            player.WaitForBoard();
        player.Click("OnCoinButtonClick");
        player.WaitFor<PurchasePanel>(1);
        return player;
    }
}
