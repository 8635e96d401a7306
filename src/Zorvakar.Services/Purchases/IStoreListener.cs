/*
 * Carries a store's answers back to the game: how its start went, which purchases were paid and
 * which failed.
 */
namespace Zorvakar.Services;

public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    UserCancelled,
}

/// <summary>What a store reports, always on the game's main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IPurchasing controller);

    void OnInitializeFailed(InitializationFailureReason error);

    /// <summary>
    /// Can bring the same purchase again until it is confirmed, so TransactionId tells a repeat.
    /// </summary>
    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason);
}
