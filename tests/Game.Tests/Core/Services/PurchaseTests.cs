/*
 * Buys products through the purchase manager against a simulated store and checks the grants, the
 * callbacks and the reported events. Buy passes four callbacks that write their names into one
 * list, so a test can compare which ran and in what order. The player then answers the store's
 * sheet by confirming or cancelling.
 */
namespace LetterMeadow.Game.Tests.Core;

public sealed class PurchaseTests : ServiceTest
{
    private readonly List<string> calls = [];

    /// <summary>
    /// Looked up on each use, because a test may replace the manager halfway through.
    /// </summary>
    private static PurchaseManager Purchases => PurchaseManager.instance;

    [Fact]
    public void Only_the_first_and_the_last_product_are_bought_once()
    {
        var catalogue = Launch().Platform.Store.Catalogue;

        Assert.Equal(Purchases.ProductsInfo.Count, catalogue.Count);
        Assert.Equal(
            [Texts.ShopIdPre + Purchases.GetProduct(101).Android_PayId, Texts.ShopIdPre + Purchases.GetProduct(116).Android_PayId],
            catalogue.Where(listing => !listing.IsConsumable).Select(listing => listing.Id));
    }

    // In binary arithmetic some of these prices come out a cent short.
    [Theory]
    [InlineData(102, "0.99 USD", "99")]
    [InlineData(104, "4.99 USD", "499")]
    [InlineData(106, "19.99 USD", "1999")]
    public void A_purchase_shows_its_price_and_reports_it_to_the_cent(int id, string price, string amount)
    {
        var player = Launch();
        Purchases.BuyProduct(id, null);
        // Gift texts start at product 102, so id 104 uses index 2. Superset lets the sheet show
        // other texts as well.
        Assert.Superset(new HashSet<string> { Texts.Shop_GiftsText[id - 102], price }, player.Reads(player.Platform.OpenSheet).ToHashSet());
        player.ConfirmSheet();

        var fields = player.Platform.Events.Single(sent => sent.Name == "store:purchase:success").Fields;
        // Level 5 is the default level of Launch.
        Assert.Equal((amount, "USD", "5"), (fields["amount"], fields["currency"], fields["levelId"]));
    }

    [Fact]
    public void The_coin_pig_skips_the_grant_panel_and_the_next_purchase_does_not()
    {
        var player = Launch();
        Buy(SpecialProductKind.CoinPig);
        player.ConfirmSheet();
        // The pig ends with "over" in place of "success" and plays no purchase sound.
        Assert.Equal(["show", "hide", "over"], calls);
        Assert.False(player.HasHeard(AudioEffect.BuyProduct));

        // The second purchase runs on the same manager, so a skip left over from the pig would
        // show up as "over" again.
        calls.Clear();
        Buy(SpecialProductKind.PayCoin);
        player.ConfirmSheet();
        Assert.Equal(["show", "hide", "success"], calls);
        Assert.True(player.HasHeard(AudioEffect.BuyProduct));
    }

    /// <summary>
    /// The first three cases fail during a purchase and are reported. In the last two the store
    /// does not offer the product, so no failure event is sent.
    /// </summary>
    [Theory]
    [InlineData("cancelled", true)]
    [InlineData("offline", true)]
    [InlineData("cut off", true)]
    [InlineData("unregistered", false)]
    [InlineData("unknown to the store", false)]
    public void A_purchase_that_does_not_happen_grants_nothing(string how, bool isReported)
    {
        var player = Launch();
        player.Platform.IsOnline = how != "offline";
        if (how == "unregistered")
            ReplaceManagerWhileStoreFails(player);
        if (how == "unknown to the store")
            player.Platform.Store.Register([], _ => { });

        Buy(SpecialProductKind.PayCoin);
        if (how == "cancelled")
            player.CancelSheet();
        if (how == "cut off")
        {
            // The connection drops only after the sheet has opened, unlike "offline", where it is
            // missing from the start.
            player.Platform.IsOnline = false;
            player.ConfirmSheet();
        }

        player.Wait(0.5f);
        // "hide" must follow "show" on failure too, or whatever the caller displayed while waiting
        // would stay up.
        Assert.Equal(["show", "hide"], calls);
        Assert.Equal((200, null), (Data.GetCoinCount(), player.TopPanel));
        Assert.Equal(isReported, player.Platform.Events.Any(sent => sent.Name == "store:purchase:failed"));
    }

    private static void ReplaceManagerWhileStoreFails(Player player)
    {
        // The store has to be failing before the new manager is created, so that its registration
        // is the one that fails. The short wait lets that failure arrive before anything is
        // bought.
        player.Platform.Failing = Service.Store;
        Purchases.Destroy();
        player.Runtime.Keep(new PurchaseManager());
        player.Wait(0.1f);
    }

    /// <summary>
    /// The order is success, over, show, hide; swapping two arguments would mislabel the recorded
    /// calls.
    /// </summary>
    private void Buy(SpecialProductKind kind) =>
        Purchases.BuySpecialProduct(kind, Note("success"), Note("over"), Note("show"), Note("hide"));

    private Action Note(string call) => () => calls.Add(call);
}
