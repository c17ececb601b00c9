/*
 * Loads the product catalogue, registers it with the store and looks products up by id, store id
 * or position. The store reference stays null until registration succeeds; until then prices come
 * from the catalogue and BuyProductID refuses to buy. The order of the products carries meaning,
 * because the purchase type and most titles are derived from the index.
 */
namespace LetterMeadow.Game.Core.Services;

public sealed partial class PurchaseManager
{
    /// <summary>The store, once it has accepted the catalogue.</summary>
    private IStore? m_StoreController;

    /// <summary>
    /// Read from the content library on first use and then kept; an assigned value replaces it.
    /// </summary>
    public PurchaseInfo PurchaseInfo { get => field ??= ReadPurchaseInfo(); set; }

    /// <summary>Ad removal, then the shop's packs, then the special products.</summary>
    public IReadOnlyList<ProductInfo> ProductsInfo => PurchaseInfo.Products;

    public ProductInfo GetProduct(int id) => PurchaseInfo.Products.Find(product => product.ProductID == id)
        ?? throw new ArgumentException($"The catalogue has no product {id}.", nameof(id));

    /// <summary>The store's price, or the list price while the store has not answered.</summary>
    public string GetPriceText(int id)
    {
        var product = GetProduct(id);
        // A product that the store does not list also falls back to its list price. A price of
        // 4.99 gives "$4.99" in USD and "4.99 EUR" in EUR, with a dot in every culture.
        var (price, currency) = m_StoreController?.Find(StoreIdOf(product)) is { } sold
            ? (sold.Price, sold.Currency)
            : (product.ProductPrice, "USD");
        return currency == "USD" ? FormattableString.Invariant($"${price:0.00}") : FormattableString.Invariant($"{price:0.00} {currency}");
    }

    public bool IsInitialized() => m_StoreController is not null;

    /// <summary>Registers the catalogue with the store. Its first and last products are bought once, the others again and again.</summary>
    public void InitializePurchasing()
    {
        if (IsInitialized())
            return;
        var last = ProductsInfo.Count - 1;
        List<ProductListing> listings = [];
        // False sorts before true and the sort is stable, so the one-time products are registered
        // first: five products go in the order 0, 4, 1, 2, 3.
        foreach (var index in Enumerable.Range(0, ProductsInfo.Count).OrderBy(IsConsumable))
        {
            var product = ProductsInfo[index];
            Log.Debug($"---------Product--{index}--{StoreIdOf(product)}");
            listings.Add(new ProductListing(StoreIdOf(product), IsConsumable(index), product.ProductPrice));
        }

        Log.Debug("Purchase:-----builder---" + listings.Count);
        var store = Runtime.Get<IStore>();
        store.Register(listings, result =>
        {
            if (result.Succeeded)
                OnInitialized(store);
            else
                OnInitializeFailed(result.Error);
        });

        bool IsConsumable(int index) => index != 0 && index != last;
    }

    protected override void OnFirstFrame() => InitializePurchasing();

    private static PurchaseInfo ReadPurchaseInfo() => ContentLibrary.instance.Load<PurchaseInfo>("PurchaseInfo")!;

    private void OnInitialized(IStore controller)
    {
        Log.Debug("Purchase:--OnInitialized: PASS");
        m_StoreController = controller;
    }

    /// <summary>
    /// The store reference stays null here, so InitializePurchasing can be called again for another
    /// try.
    /// </summary>
    private void OnInitializeFailed(string reason)
    {
        HideLoadingDialog();
        Log.Debug("Purchase:--OnInitializeFailed InitializationFailureReason:" + reason);
    }

    /// <summary>
    /// Registration, purchase and lookup all build the id here; an id built in another way would
    /// not match.
    /// </summary>
    private static string StoreIdOf(ProductInfo product) => Texts.ShopIdPre + product.Android_PayId;

    private ProductInfo? FindByStoreId(string storeId) => PurchaseInfo.Products.Find(product => StoreIdOf(product) == storeId);

    /// <summary>The name under which the player has just seen the product.</summary>
    private string TitleOf(string storeId)
    {
        // An unknown id gives -1, which matches no product or title, so the id itself is returned.
        // The product at index 3 takes the gift text at index 2, because ad removal holds index 0.
        var index = PurchaseInfo.Products.FindIndex(product => StoreIdOf(product) == storeId);
        return ProductsInfo.ElementAtOrDefault(index)?.ProductID switch
        {
            CoinPigProductId => Texts.CoinPig_Title,
            PayCoinProductId => Texts.SpecialCoin_Title,
            PayAdsProductId => Texts.SpecialAds_Title,
            _ when index == 0 => Texts.Shop_RemoveAds,
            _ => Texts.Shop_GiftsText.ElementAtOrDefault(index - 1) ?? storeId,
        };
    }
}
