namespace Zorvakar.Game;

/// <summary>The keys hidden in the levels: which have been found, and what finding one brings.</summary>
public sealed class SecretCollectibleManager : Singleton<SecretCollectibleManager>
{
    public const int coinAmountForMaximumSecretKeysFound = 5000;
    public const int gemAmountForMaximumSecretKeysFound = 100;

    /// <summary>Raised after a new find, and whenever the key counters need refreshing.</summary>
    public Signal OnSecretCollectibleCollected { get; } = new();

    /// <summary>The keys placed in all levels.</summary>
    public int TotalNumberOfSecrets { get; private set; }

    public int TotalNumberOfSecretsCollected => Finds?.Values.Sum(keys => keys.Count) ?? 0;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    protected override int CallOrder => StartOrder.CatalogueReaders;

    private static Dictionary<string, List<int>>? Finds => PlayfabDataManager.Current?.PlayerData.SecretCollectibles;

    /// <summary>A key's number is its place in this order: by x, then z, then y.</summary>
    public static T[] OrderSecretCollectibleArray<T>(IEnumerable<T> keys)
        where T : Component =>
        [.. keys.OrderBy(key => (key.Node.Position.X, key.Node.Position.Z, key.Node.Position.Y))];

    public int GetIndex(int globalOrderNumber) => LevelDataManager.Instance.GetIndex(globalOrderNumber);

    /// <summary>The numbers of the keys found in a level.</summary>
    public int[] GetSecretsFromLevel(int globalOrderNumber) =>
        [.. Finds.GetValueOrNull(PlayerData.Key(GetIndex(globalOrderNumber))) ?? []];

    public int GetNumberOfCollectedSecretCollectiblesFromLevel(int globalOrderNumber) =>
        GetSecretsFromLevel(globalOrderNumber).Length;

    public int GetNumberOfSecretCollectiblesInLevel(int globalOrderNumber) =>
        LevelDataManager.Instance.GetNumberOfSecretCollectibles(globalOrderNumber);

    public bool IsSecretCollectibleCollected(int index) =>
        IsSecretCollectibleCollected(GameManager.Instance.SelectedGlobalOrderNumber, index);

    public bool IsSecretCollectibleCollected(int globalOrderNumber, int index) =>
        GetSecretsFromLevel(globalOrderNumber).Contains(index);

    /// <summary>Records a find in the current level.</summary>
    public void SetSecretCollectibleCollected(int index)
    {
        if (GameManager.Instance.DEBUG_TESTAUSTILA)
        {
            OnSecretCollectibleCollected.Raise();
            return;
        }
        if (IsSecretCollectibleCollected(index))
            return;
        PlayfabManager.Instance.SetSecretCollectibleCollected(index);
        CarDataManager.Instance.CheckShouldOpenKeyCars();
        OnSecretCollectibleCollected.Raise();
        FirebaseAnalytics.SetKeyFound(TotalNumberOfSecretsCollected);
    }

    public void RefreshSecretCollectibles()
    {
        CountSecrets();
        OnSecretCollectibleCollected.Raise();
    }

    public void ResetData() => OnSecretCollectibleCollected.Raise();

    protected override void OnStart() => CountSecrets();

    private void CountSecrets() => TotalNumberOfSecrets = LevelDataManager.Instance.GetTotalNumberOfSecretsInLevels();
}
