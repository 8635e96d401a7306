/*
 * Keeps one open question to the player and a list of purchases that are paid but not confirmed.
 * Initialize comes first: it picks the products, loads the list and stores the listener.
 * InitiatePurchase then sets Asking, Buy or Cancel clears it and reports to the listener, and
 * ConfirmPendingPurchase takes the purchase off the list. The list is mirrored in a JSON file that
 * is written before memory changes, so an unconfirmed purchase is delivered again by the next
 * Initialize.
 */
namespace Zorvakar.Services;

/// <summary>
/// Takes the place of a platform's store, which the desktop does not have. It charges nothing; the game's purchase
/// sheet shows <see cref="Asking"/> and gives the player's answer.
/// </summary>
public sealed class StandInStore(string dataFolder) : IPurchasing
{
    private static readonly Product[] Listing =
    [
        new("zorvakar_gems_50", "50 gems", "$0.99"),
        new("zorvakar_gems_140", "140 gems", "$2.49"),
        new("zorvakar_gems_300", "300 gems", "$4.99"),
        new("zorvakar_gems_1000", "1,000 gems", "$14.99"),
        new("zorvakar_gems_4000", "4,000 gems", "$49.99"),
        new("zorvakar_gems_500_coins_50000", "500 gems and 50,000 coins", "$11.99"),
        new("special_offer_5", "Special offer", "$4.99"),
        new("special_offer_10", "Special offer", "$9.99"),
    ];

    private readonly JsonFile<List<Purchase>> file = new(Path.Combine(dataFolder, "pending-purchases.json"));
    private List<Purchase> pending = [];
    private Product[] products = [];
    private IStoreListener? listener;
    private string? askedPayload;

    /// <summary>The product that the player is being asked to pay for.</summary>
    public Product? Asking { get; private set; }

    public IReadOnlyList<Purchase> Pending => pending;

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        products = [.. Listing.Where(product => productIds.Contains(product.Id))];
        if (products.Length == 0)
        {
            listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            return;
        }

        this.listener = listener;
        // A missing or damaged file gives an empty list, and OfType drops null entries, which a
        // JSON array can hold.
        pending = [.. file.Read()?.OfType<Purchase>() ?? []];
        listener.OnInitialized(this);
        // Follows OnInitialized so that the game already has the controller it needs to confirm
        // what arrives here.
        RestoreTransactions();
    }

    public Product? FindProduct(string productId) => Array.Find(products, product => product.Id == productId);

    public void InitiatePurchase(Product product, string? payload)
    {
        if (Asking is not null || pending.Exists(purchase => purchase.ProductId == product.Id))
        {
            listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending);
            return;
        }

        Asking = product;
        askedPayload = payload;
    }

    /// <summary>The player agreed. The purchase is on disk before the game hears of it.</summary>
    public void Buy()
    {
        if (Asking is not { } product)
        {
            return;
        }

        // Cleared before the listener is called, so a second Buy or Cancel does nothing and the
        // listener may start another purchase at once.
        Asking = null;
        var purchase = new Purchase(Guid.NewGuid().ToString("N"), product.Id, askedPayload);
        if (file.TryWrite([.. pending, purchase]))
        {
            pending.Add(purchase);
            listener?.ProcessPurchase(purchase);
        }
        else
        {
            listener?.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
        }
    }

    public void Cancel()
    {
        if (Asking is { } product)
        {
            Asking = null;
            listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        }
    }

    /// <summary>
    /// Purchases are records and compare by value, so an equal copy matches too. If the write
    /// fails, the purchase stays pending and is delivered again.
    /// </summary>
    public void ConfirmPendingPurchase(Purchase purchase)
    {
        if (file.TryWrite([.. pending.Where(other => other != purchase)]))
        {
            pending.Remove(purchase);
        }
    }

    public bool RestoreTransactions()
    {
        // Walks a copy, because the listener may confirm a purchase during the call, and removing
        // from the list being enumerated would throw.
        foreach (var purchase in pending.ToArray())
        {
            listener?.ProcessPurchase(purchase);
        }

        return listener is not null;
    }
}
