/*
 * Pictures the ways to get coins: the shop, the special offers, the free coins and the coin pig.
 * Each scene has its own player, and those that need an offer or a pig prepare the save through a
 * callback. Purchases go through a sheet that the player confirms, and videos are watched to their
 * end, so the later pictures show the game after payment or reward. Within a scene the order of
 * steps is fixed, as each panel opens from the state the last one left.
 */
using LetterMeadow.Game.Home;

namespace LetterMeadow.Playtest;

internal sealed class ShopAlbum : Album
{
    protected override void Take()
    {
        TakeShop();
        TakeOffers();
        TakeFreeCoins();
        TakeCoinPig();
    }

    private void TakeShop()
    {
        using var player = Player.AtHome(12, machine: NewMachine());
        player.WaitForHome();
        player.Click("OnCoinButtonClick");
        player.WaitFor<PurchasePanel>(1);
        Shoot(player, "products");
        // Scrolls the list with a drag of 20 points at x -100, from y -300 up to 175 in steps of
        // 25. The wait after it lets the list come to rest.
        player.Drag(Enumerable.Range(0, 20).Select(step => new Vector2(-100, (step * 25) - 300)));
        player.Wait(1.5f);
        Shoot(player, "products-end");
        player.Click("OnProductButtonClick(106)");
        player.ConfirmSheet();
        player.WaitFor<ProductPanel>(1.2f);
        Shoot(player, "bought-pack");
        player.Click("OnSureButtonClick");
        // Opens the shop again just to leave it, as the picture is of the return.
        player.Click("OnCoinButtonClick");
        player.Click("OnReturnButtonClick");
        player.Wait(1);
        Shoot(player, "leaving");
    }

    private void TakeOffers()
    {
        using var player = Player.AtLevel(46, Saves.MakeCoinOfferDue, NewMachine());
        player.WaitFor<SpecialCoinPanel>(1.2f);
        Shoot(player, "offer-coins");
        player.Click("OnCloseButtonClick");
        player.Wait(0.9f);
        Shoot(player, "offer-leaving");
        player.WaitForBoard();

        // The second offer is prepared in the running game, so the scene has to be loaded again
        // before it can appear. The first offer must be closed and the board ready by then.
        Saves.MakeAdsOfferDue();
        player.Runtime.LoadScene(SceneNames.Game);
        player.WaitFor<SpecialAdsPanel>(1.2f);
        Shoot(player, "offer-no-ads");
        player.Click("OnCloseButtonClick");
        player.WaitForBoard();
        player.Click("OnCoinButtonClick");
        player.WaitFor<PurchasePanel>(1);
        Shoot(player, "with-offers");
        player.Click("OnSpecialAdsButtonClick");
        player.ConfirmSheet();
        player.WaitFor<ProductPanel>(1.2f);
        Shoot(player, "bought-offer");
    }

    private void TakeFreeCoins()
    {
        // Level 17 brings up the free gift by itself, so no callback is needed; it must be taken
        // before the video button can be reached.
        using var player = Player.AtLevel(17, machine: NewMachine());
        player.WaitFor<FreeRewardPanel>(1);
        Shoot(player, "gift");
        player.Click("OnRewardButtonClick");
        player.WaitForBoard();
        player.Click("OnVideoButtonClick");
        player.WaitFor<FreeGoldPanel>(1);
        Shoot(player, "video");
        player.Click("OnGoldVideoButtonClick");
        player.WatchVideo();
        player.Wait(2);
        Shoot(player, "video-triple");
        // A second video follows the first, for the larger reward.
        player.Click("OnDoubleVideoButtonClick");
        player.WatchVideo();
        player.Wait(0.5f);
        Shoot(player, "video-collect");
    }

    private void TakeCoinPig()
    {
        using var player = Player.AtLevel(22, Saves.MakeCoinPigDue, NewMachine());
        var panel = player.WaitFor<CoinPigPanel>(1.5f);
        Shoot(player, "pig-first");
        player.Click("OnBuyButtonClick");
        player.ConfirmSheet();
        player.Wait(0.5f);
        Shoot(player, "pig-bought");

        // The stored coins are set to the full amount before the panel is shown again, so that the
        // full pig has its coins to show. The same panel is reused for both states, which saves
        // playing until the pig fills.
        StateKeys.CoinPig.Coins.Value = DataManager.CoinPigFullCoins;
        panel.ShowCoinPigPanel(CoinPigState.FullNOBuy, null, isInit: true, null);
        player.Wait(1.5f);
        Shoot(player, "pig-full");
        panel.ShowCoinPigPanel(CoinPigState.FullBuy, null, isInit: true, null);
        player.Wait(1);
        Shoot(player, "pig-ready");
        player.Click("OnCoinPigButtonClick");
        player.Wait(0.6f);
        Shoot(player, "pig-paying");
    }
}
