/*
 * Links the platform's store to the player's saved goods. One frame after the start,
 * InitializePurchasing hands over the product ids, and OnInitialized later supplies the store;
 * until then prices read "-" and purchases do not start. The buying methods all end in
 * BuyProductID, and the result comes back through ProcessPurchase or OnPurchaseFailed, which clear
 * IsPurchaseInProgress and inform the store screen if it is open. Goods are added only in
 * ProcessPurchase, which also handles purchases left over from an earlier run.
 */
using System.Runtime.InteropServices;

namespace Zorvakar.Game;

/// <summary>Sells the game's products through the platform's store, and credits each purchase exactly once.</summary>
public sealed class IapManager : Singleton<IapManager>, IStoreListener
{
    /// <summary>
    /// These ids are compared with those of arriving purchases, so a pending purchase under a
    /// renamed id would credit nothing.
    /// </summary>
    public const string ProductIDGems50 = "zorvakar_gems_50";
    public const string ProductIDGems140 = "zorvakar_gems_140";
    public const string ProductIDGems300 = "zorvakar_gems_300";
    public const string ProductIDGems1000 = "zorvakar_gems_1000";
    public const string ProductIDGems4000 = "zorvakar_gems_4000";
    public const string ProductIDGems500Coins50000 = "zorvakar_gems_500_coins_50000";
    public const string ProductIDSpecialOffer5 = "special_offer_5";
    public const string ProductIDSpecialOffer10 = "special_offer_10";

    public const int PackGems = 500;
    public const int PackCoins = 50_000;

    /// <summary>The price text of a product that the store does not sell.</summary>
    public const string NoPrice = "-";

    /// <summary>
    /// Read in both directions, so amounts and ids must each be unique; the order is also that of
    /// GemPrices.
    /// </summary>
    private static readonly (int Gems, string Id)[] GemProducts =
    [
        (50, ProductIDGems50),
        (140, ProductIDGems140),
        (300, ProductIDGems300),
        (1000, ProductIDGems1000),
        (4000, ProductIDGems4000),
    ];

    /// <summary>
    /// Null until OnInitialized, and still null after a failed initialization.
    /// </summary>
    private IPurchasing? store;

    public bool IsInitialized => store is not null;

    public bool IsPurchaseInProgress { get; private set; }

    /// <summary>
    /// Raised only when a purchase added something, and after the attempt to save it.
    /// </summary>
    public Signal OnPurchaseCredited { get; } = new();

    /// <summary>The price text of each gem pack, smallest pack first.</summary>
    public OrderedDictionary<int, string> GemPrices =>
        new(GemProducts.Select(product => KeyValuePair.Create(product.Gems, PriceOf(product.Id))));

    public string GemCoinsPackPrice => PriceOf(ProductIDGems500Coins50000);

    protected override InstanceRule Rule => InstanceRule.DestroyDuplicate;

    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    // A purchase left over from the last run arrives at once, and must find the snapshot already restored.
    protected override void OnStart() => After(Wait.NextFrame, InitializePurchasing);

    /// <summary>
    /// A failed search yields the default tuple, with 0 gems and a null id: 300 finds its product,
    /// 200 gives an empty string.
    /// </summary>
    public static string GetGemsProductId(int gems) =>
        Array.Find(GemProducts, product => product.Gems == gems).Id ?? "";

    /// <summary>
    /// Zero for an id that is no gem pack, which Credit takes as nothing to credit.
    /// </summary>
    public static int GetGemsAmount(string productID) =>
        Array.Find(GemProducts, product => product.Id == productID).Gems;

    public static bool IsSpecialOffer(string productID) =>
        productID is ProductIDSpecialOffer5 or ProductIDSpecialOffer10;

    /// <summary>The open offer that this product sells; -1 when there is none.</summary>
    public static int GetSpecialOfferId(string productID)
    {
        // The first open offer with this catalog item wins; a missing list counts as empty.
        var id = Player.SpecialOffers?.FirstOrDefault(offer => offer.CatalogItem == productID)?.ID ?? -1;
        if (id < 0)
            Log.Error("offer not found");
        return id;
    }

    public void InitializePurchasing()
    {
        if (IsInitialized)
            return;
        // Gem packs follow from GemProducts, but any other new product has to be added here by
        // hand.
        string[] products =
        [
            .. GemProducts.Select(product => product.Id),
            ProductIDGems500Coins50000,
            ProductIDSpecialOffer5,
            ProductIDSpecialOffer10,
        ];
        // Without a purchasing service the failure is reported through the same callback that the
        // store uses.
        if (Runtime.FindService<IPurchasing>() is { } purchasing)
            purchasing.Initialize(products, this);
        else
            OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
    }

    public string GetSpecialOfferPrice(string? productID) =>
        productID is not null && IsSpecialOffer(productID) ? PriceOf(productID) : NoPrice;

    /// <inheritdoc cref="BuyProductID"/>
    public bool BuyGems(int gems) => BuyProductID(GetGemsProductId(gems));

    /// <inheritdoc cref="BuyProductID"/>
    public bool BuyGemCoinPack() => BuyProductID(ProductIDGems500Coins50000);

    /// <inheritdoc cref="BuyProductID"/>
    public bool BuySpecialOffer(int id)
    {
        if (Player.GetSpecialOffer(id) is not { CatalogItem: { } product } offer)
        {
            Log.Error("Special offer not found");
            return false;
        }

        // Offers do not survive a restart, so the purchase itself has to remember what it is for.
        return BuyProductID(product, payload: JsonHelpers.Serialize(offer));
    }

    /// <summary>Starts a purchase. False when it could not be started, and then no result follows.</summary>
    public bool BuyProductID(string productId, string? payload = null)
    {
        // Covers both a store that is not ready and a product it does not know; the progress flag
        // stays untouched.
        if (store?.FindProduct(productId) is not { } product)
            return false;
        // Set before the call, because a store that answered within it would clear the flag first,
        // and setting it afterwards would leave it raised.
        IsPurchaseInProgress = true;
        store.InitiatePurchase(product, payload);
        return true;
    }

    /// <summary>
    /// Asks the store on macOS and iOS only, and credits nothing itself.
    /// </summary>
    public void RestorePurchases()
    {
        if (store is null)
        {
            Log.Info("RestorePurchases FAIL. Not initialized.");
        }
        else if (OperatingSystem.IsMacOS() || OperatingSystem.IsIOS())
        {
            Log.Info("RestorePurchases started ...");
            var answer = store.RestoreTransactions();
            Log.Info(
                $"RestorePurchases continuing: {answer}. If no further messages, no purchases available to restore."
            );
        }
        else
        {
            Log.Info(
                "RestorePurchases FAIL. Not supported on this platform. Current = "
                    + RuntimeInformation.RuntimeIdentifier
            );
        }
    }

    public void OnInitialized(IPurchasing controller) => store = controller;

    public void OnInitializeFailed(InitializationFailureReason error) =>
        Log.Info("OnInitializeFailed InitializationFailureReason:" + error);

    /// <summary>Credits, saves, and only then confirms: whatever step is the last, a restart finishes the job.</summary>
    public void ProcessPurchase(Purchase purchase)
    {
        IsPurchaseInProgress = false;
        // If the game stopped between saving and confirming, the purchase arrives again with its
        // id already recorded: it is not credited twice, but is still saved and confirmed below.
        var showReceipt = CreditedPurchases.Contains(purchase) ? null : Credit(purchase);
        // After a failed write the purchase stays unconfirmed, since confirming it would tell the
        // store that goods were delivered which a restart could lose.
        if (CreditedPurchases.SaveWithSnapshot(purchase))
            store?.ConfirmPendingPurchase(purchase);

        if (showReceipt is not null)
            OnPurchaseCredited.Raise();
        // Without a store screen nothing is left to do, as the goods have been added by now.
        if (StoreUI.Current is not { } screen)
            return;
        if (showReceipt is null)
            screen.EndPurchase();
        else
            showReceipt(screen);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason failureReason)
    {
        // A player who changes their mind is no fault of the game.
        var message = $"OnPurchaseFailed: Product: '{product.Id}', PurchaseFailureReason: {failureReason}";
        if (failureReason == PurchaseFailureReason.UserCancelled)
            Log.Info(message);
        else
            Log.Error(message);
        // There are no goods to take back, because starting a purchase adds none.
        IsPurchaseInProgress = false;
        StoreUI.Current?.SetGemsPurchaseFailed();
    }

    /// <summary>Returns what tells the store screen of it; null when there is nothing to show.</summary>
    private static Action<StoreUI>? Credit(Purchase purchase)
    {
        // Offers go first, since GetGemsAmount does not know their ids and would answer 0. The
        // screen's update is returned and not run, so that ProcessPurchase can save before
        // anything is shown.
        if (IsSpecialOffer(purchase.ProductId))
            return CreditOffer(purchase);

        var isPack = purchase.ProductId == ProductIDGems500Coins50000;
        var gems = isPack ? PackGems : GetGemsAmount(purchase.ProductId);
        // Leaves before any change to the player's data, so an unknown product does not remove the
        // ads either.
        if (gems == 0)
            return null;
        Player.PlayerData.AdsRemoved = true;
        Player.Gems += gems;
        // A plain pack such as the one of 300 ends here with its gems; the combined pack has added
        // 500 gems and goes on to its 50,000 coins.
        if (!isPack)
            return screen => screen.SetGemsPurchasedSuccessfully(gems);
        Player.Coins += PackCoins;
        return screen => screen.SetGemsANDCoinsPurchasedSuccessfully(PackGems);
    }

    private static Action<StoreUI>? CreditOffer(Purchase purchase)
    {
        // Comes before the search for the offer, so the ads go even when no offer is found.
        Player.PlayerData.AdsRemoved = true;
        var attached = purchase.Payload is { } json ? JsonHelpers.DeserializeObject<SpecialOffer>(json) : null;
        // Without a usable payload the offer is sought by its product. With one, the open offer of
        // that ID is preferred, and if it is gone, as after a restart, the copy in the payload is
        // opened again.
        var offer = attached is null
            ? Player.GetSpecialOffer(GetSpecialOfferId(purchase.ProductId))
            : Player.GetSpecialOffer(attached.ID) ?? Reopen(attached);
        if (offer is null)
            return null;

        PlayfabManager.Instance.PurchaseSpecialOffer(offer.ID, () => { });
        Player.RemoveSpecialOffer(offer);
        return screen => screen.SetSpecialOfferPurchasedSuccessfully(offer);
    }

    /// <summary>
    /// Called only when no open offer has this ID, so it adds no duplicate. It builds a new list,
    /// in which a missing old one counts as empty.
    /// </summary>
    private static SpecialOffer Reopen(SpecialOffer offer)
    {
        Player.PlayerData.SpecialOffers = [.. Player.SpecialOffers ?? [], offer];
        return offer;
    }

    /// <summary>
    /// Any gap on the way, be it store, product or price text, ends in NoPrice.
    /// </summary>
    private string PriceOf(string productId) => store?.FindProduct(productId)?.LocalizedPrice ?? NoPrice;
}
