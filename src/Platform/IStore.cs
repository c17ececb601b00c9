namespace LetterMeadow.Platform;

/// <summary>A product as the game lists it. A store that sets its own prices ignores <paramref name="ListPrice"/>.</summary>
public sealed record ProductListing(string Id, bool IsConsumable, decimal ListPrice);

/// <summary>A product as the store sells it; <paramref name="Currency"/> is an ISO code.</summary>
public sealed record StoreProduct(string Id, decimal Price, string Currency, bool IsAvailable);

/// <summary>In-app purchases. A purchase is complete once its answer has been handled; none stays pending.</summary>
public interface IStore
{
    void Register(IReadOnlyList<ProductListing> catalogue, Action<Outcome> done);

    StoreProduct? Find(string id);

    /// <summary>Asks the player to confirm the purchase of a product, which is presented as <paramref name="title"/>.</summary>
    void Buy(StoreProduct product, string title, Action<Outcome> done);
}
