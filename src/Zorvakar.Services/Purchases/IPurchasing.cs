namespace Zorvakar.Services;

public sealed record Product(string Id, string Title, string LocalizedPrice);

/// <summary>A paid purchase. The store delivers it again at every start until it has been confirmed.</summary>
/// <param name="TransactionId">Tells this purchase from every other.</param>
/// <param name="ProductId">What was bought.</param>
/// <param name="Payload">Whatever the game attached when it started the purchase.</param>
public sealed record Purchase(string TransactionId, string ProductId, string? Payload);

/// <summary>A store that sells consumable products for money.</summary>
public interface IPurchasing
{
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);

    /// <summary>Null for a product that cannot be bought.</summary>
    Product? FindProduct(string productId);

    /// <summary>Asks the player to pay. The listener hears how it went.</summary>
    void InitiatePurchase(Product product, string? payload);

    /// <summary>Tells the store that the purchase has been credited for good.</summary>
    void ConfirmPendingPurchase(Purchase purchase);

    /// <summary>Delivers the unconfirmed purchases again, and answers whether that could be done.</summary>
    bool RestoreTransactions();
}
