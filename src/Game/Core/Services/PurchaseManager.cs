/*
 * Carries a purchase from the request to the granted goods. BuyProduct and BuySpecialProduct note
 * whether it is the coin pig and call Begin, which stores the callbacks, shows the loading dialog
 * and turns to the store through BuyProductID. The store's answer leads to ProcessPurchase or
 * OnPurchaseFailed, which read those shared fields, so they must still belong to the same
 * purchase. PurchaseSuccess reaches the grant panel without the store.
 */
using LetterMeadow.Game.Home;

namespace LetterMeadow.Game.Core.Services;

/// <summary>Sells the catalogue's products through the store, one purchase at a time, and hands the goods to the grant panel.</summary>
public sealed partial class PurchaseManager : Node, IUnique
{
    /// <summary>
    /// These ids must exist in the catalogue, because GetProduct throws for an id that it cannot
    /// find. TitleOf also matches on them.
    /// </summary>
    public const int CoinPigProductId = 114;
    public const int PayCoinProductId = 115;
    public const int PayAdsProductId = 116;

    // The purchase under way. Each new one replaces all of this.
    private bool isCoinPig;
    private Action? ShowLoadingEvent;
    private Action? HideLoadingEvent;
    private Action? SuccessEvent;
    private Action? CloseSuccessEvent;

    public static PurchaseManager instance => Runtime.Current.Get<PurchaseManager>();

    /// <summary>Buys a product of the shop; <paramref name="OverEvent"/> runs when the grant panel closes.</summary>
    public void BuyProduct(int id, Action? OverEvent, Action? ShowLoading = null, Action? HideLoading = null)
    {
        isCoinPig = false;
        Begin(id, null, OverEvent, ShowLoading, HideLoading);
    }

    /// <summary>
    /// On success <paramref name="action"/> runs, the grant panel opens, and <paramref name="OverEvent"/> runs when it closes.
    /// The coin pig grants its own coins: for it only <paramref name="OverEvent"/> runs, at once.
    /// </summary>
    public void BuySpecialProduct(
        SpecialProductKind kind, Action? action, Action? OverEvent, Action? ShowLoading = null, Action? HideLoading = null)
    {
        // Set before Begin, because ProcessPurchase reads it once the store has answered.
        isCoinPig = kind == SpecialProductKind.CoinPig;
        // A kind other than CoinPig and PayCoin buys the ad product.
        var id = kind switch
        {
            SpecialProductKind.CoinPig => CoinPigProductId,
            SpecialProductKind.PayCoin => PayCoinProductId,
            _ => PayAdsProductId,
        };
        Begin(id, action, OverEvent, ShowLoading, HideLoading);
    }

    /// <summary>
    /// Takes a store id with its prefix, not a catalogue id. Both refusals hide the loading dialog
    /// that Begin has shown, and neither runs a success or closing callback.
    /// </summary>
    public void BuyProductID(string productId)
    {
        if (m_StoreController is not { } store)
        {
            HideLoadingDialog();
            Log.Debug("Purchase:--BuyProductID FAIL. Not initialized.");
        }
        else if (store.Find(productId) is not { IsAvailable: true } product)
        {
            HideLoadingDialog();
            Log.Debug("Purchase:--BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
        }
        else
        {
            Log.Debug($"Purchase:--Purchasing product asychronously: '{product.Id}'");
            store.Buy(product, TitleOf(productId), result =>
            {
                if (result.Succeeded)
                    ProcessPurchase(product);
                else
                    OnPurchaseFailed(product, result.Error);
            });
        }
    }

    /// <summary>Grants a product without the store.</summary>
    public void PurchaseSuccess(int id, Action? action1, Action? action2, Action? ShowLoading = null, Action? HideLoading = null)
    {
        (ShowLoadingEvent, HideLoadingEvent) = (ShowLoading, HideLoading);
        // The two actions are used straight from the parameters, so the stored success and closing
        // callbacks stay as they were. The id, not isCoinPig, decides here whether the grant panel
        // opens.
        HideLoadingDialog();
        action1?.Invoke();
        if (id == CoinPigProductId)
            action2?.Invoke();
        else
            Grant(GetProduct(id), AudioEffect.DialogIn, action2);
    }

    public void ShowLoadingDialog() => ShowLoadingEvent?.Invoke();

    public void HideLoadingDialog() => HideLoadingEvent?.Invoke();

    private void Begin(int id, Action? onSuccess, Action? onOver, Action? showLoading, Action? hideLoading)
    {
        // Resolved first, so that an unknown id throws before the callbacks are replaced or the
        // loading dialog appears.
        var storeId = StoreIdOf(GetProduct(id));
        (SuccessEvent, CloseSuccessEvent, ShowLoadingEvent, HideLoadingEvent) = (onSuccess, onOver, showLoading, hideLoading);
        ShowLoadingDialog();
        BuyProductID(storeId);
        // The click is logged even when BuyProductID has refused the purchase.
        Sdk.LogEvent("store:click:product", new()
        {
            ["productId"] = storeId,
            ["levelId"] = Data.GetCurrentLevel(),
        });
    }

    private void ProcessPurchase(StoreProduct purchased)
    {
        Log.Debug("Purchase:--ProcessPurchase--ID----" + purchased.Id);
        if (FindByStoreId(purchased.Id) is not { } product)
            return;

        Log.Debug("Purchase:--PurchaseProductSuccess----");
        // The amount is sent as a whole number of hundredths: a price of 5.50 becomes 550.
        Sdk.LogEvent("store:purchase:success", new()
        {
            ["productId"] = purchased.Id,
            ["currency"] = purchased.Currency,
            ["amount"] = (int)(purchased.Price * 100),
            ["levelId"] = Data.GetCurrentLevel(),
        });
        HideLoadingDialog();
        if (isCoinPig)
        {
            CloseSuccessEvent?.Invoke();
            return;
        }

        // Runs before the panel opens. The closing callback is handed over as a value, so a later
        // purchase that replaces the field does not change what this panel runs.
        SuccessEvent?.Invoke();
        Grant(product, AudioEffect.BuyProduct, CloseSuccessEvent);
    }

    /// <summary>
    /// Neither the success nor the closing callback runs after a failure; the caller notices it
    /// only through its HideLoading action.
    /// </summary>
    private void OnPurchaseFailed(StoreProduct product, string reason)
    {
        HideLoadingDialog();
        Log.Debug($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        Sdk.LogEvent("store:purchase:failed", new()
        {
            ["levelId"] = Data.GetCurrentLevel(),
            ["productId"] = product.Id,
        });
    }

    private static void Grant(ProductInfo product, AudioEffect sound, Action? onClosed)
    {
        PlaySound(sound);
        Panels.Bring<ProductPanel>().InitShowGoodsInfo(product.Goods, onClosed);
    }
}
