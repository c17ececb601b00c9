/*
 * Keeps the catalogue that the game registers, looks products up in it and settles a purchase by
 * the player's answer to a PurchaseSheet.
 */
namespace LetterMeadow.Platform.Local;

/// <summary>A store that sells everything at its list price and charges nothing.</summary>
public sealed class LocalStore : IStore
{
    private readonly ServiceContext context;

    internal LocalStore(ServiceContext context) => this.context = context;

    public IReadOnlyList<ProductListing> Catalogue { get; private set; } = [];

    public void Register(IReadOnlyList<ProductListing> catalogue, Action<Outcome> done)
    {
        // Works offline. After a failure the former catalogue stays; after a success the new one
        // can be searched before done runs.
        var outcome = context.Check(Service.Store, needsNetwork: false);
        if (outcome.Succeeded)
            Catalogue = catalogue;
        context.Answer(done, outcome);
    }

    public StoreProduct? Find(string id) => Catalogue.FirstOrDefault(listing => listing.Id == id) is { } found
        ? new StoreProduct(id, found.ListPrice, "USD", IsAvailable: true)
        : null;

    /// <summary>
    /// Ask checks the service and the network before it shows the sheet and again on confirmation,
    /// so a loss in between reaches done as a failure.
    /// </summary>
    public void Buy(StoreProduct product, string title, Action<Outcome> done) =>
        context.Ask(Service.Store, () => new PurchaseSheet(product, title), _ => context.Answer(done, Outcome.Success), done);
}
