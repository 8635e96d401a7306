namespace Zorvakar.Game;

/// <summary>The latest purchases whose goods are in the saved snapshot, so that none is credited twice.</summary>
internal static class CreditedPurchases
{
    /// <summary>More than can be pending at once, which is one a product.</summary>
    private const int Remembered = 16;

    private static string[] Transactions =>
        LocalDataManager.Instance.GetStringFromData(SaveKeys.CreditedPurchases)?.Split(' ') ?? [];

    public static bool Contains(Purchase purchase) => Transactions.Contains(purchase.TransactionId);

    /// <summary>Saves the purchase's id and the snapshot in one write of the file, and answers whether that worked.</summary>
    public static bool SaveWithSnapshot(Purchase purchase)
    {
        var saved = LocalDataManager.Instance;
        var transactions = Transactions.Union([purchase.TransactionId]).TakeLast(Remembered);
        saved.SaveStringToData(SaveKeys.CreditedPurchases, string.Join(' ', transactions), dontSave: true);
        PlayfabDataManager.Instance.JsonifySnapshotData();
        return saved.IsSaved;
    }
}
