namespace Zorvakar.Game;

/// <summary>The player's balances, experience and progress record, and the current title data.</summary>
public sealed partial class PlayfabDataManager : Singleton<PlayfabDataManager>
{
    /// <summary>Ad pacing from the backend counts only when its gap is longer than this, in seconds.</summary>
    private const int ShortestAdGap = 10;

    public GameEvent? OnCoinsValueChangedSO;
    public GameEvent? OnGemsValueChangedSO;

    private Dictionary<int, ItemData> items = [];

    public Signal OnCoinsValueChanged { get; } = new();

    public Signal OnGemsValueChanged { get; } = new();

    public Signal OnExperienceValueChanged { get; } = new();

    /// <summary>The device's two-letter country code; empty until it is known.</summary>
    public string Flag { get; set; } = "";

    public TitleData TitleData { get; set; } = new();

    public PlayerData PlayerData { get; set; } = new();

    public int Coins
    {
        get;
        set
        {
            field = Math.Max(0, value);
            AnnounceBalance(OnCoinsValueChanged, OnCoinsValueChangedSO);
        }
    }

    public int Gems
    {
        get;
        set
        {
            field = Math.Max(0, value);
            AnnounceBalance(OnGemsValueChanged, OnGemsValueChangedSO);
        }
    }

    public int XP => PlayerData.XpData.XP;

    public string PlayerName => LocalDataManager.Instance.PlayerName;

    public SpecialOffer[]? SpecialOffers => PlayerData.SpecialOffers;

    protected override InstanceRule Rule => InstanceRule.DestroyDuplicate;

    protected override int CallOrder => StartOrder.Economy;

    public static string GetRandomDefaultPlayerName() => "Player";

    /// <summary>Schedules no save; the caller does.</summary>
    public void AddXP(int xp)
    {
        PlayerData.XpData.XP += xp;
        PlayerData.XpData.Level = ExperienceHelpers.GetLevelByExperience(XP) - 1;
        OnExperienceValueChanged.Raise();
    }

    /// <summary>Adopts the backend's title data. A text that does not parse throws and changes nothing.</summary>
    public void SetTitleData(string json)
    {
        TitleData = JsonHelpers.Parse<TitleData>(json);
        if (TitleData.AdData is { IterstitialFrequencyInSeconds: > ShortestAdGap })
            IronSourceManager.Current?.OnPlayfabTitleDataSet();
    }

    public void SetPlayerData(PlayerData playerData)
    {
        PlayerData = playerData;
        SetSpecialOffers();
    }

    public void ResetPlayerData() => PlayerData = new PlayerData();

    public PlayerData MakeCopyOfPlayerData() => PlayerData.Copy();

    /// <summary>Adds the items that every player owns, where they are missing.</summary>
    public void GrantDefaultItems() =>
        PlayerData.OwnedItems.AddRange((TitleData.DefaultOwnedItems ?? []).Except(PlayerData.OwnedItems).ToList());

    /// <summary>Starts the clocks of the offers in the record.</summary>
    public void SetSpecialOffers()
    {
        foreach (var offer in SpecialOffers ?? [])
            offer.Initialize();
    }

    public SpecialOffer? GetSpecialOffer(int id) => SpecialOffers?.FirstOrDefault(offer => offer.ID == id);

    public void RemoveSpecialOffer(SpecialOffer offer) =>
        PlayerData.SpecialOffers = SpecialOffers?.Where(other => other != offer).ToArray();

    public ItemData? GetItem(int id) => items.GetValueOrDefault(id);

    /// <summary>Records a cup's final place, unless a better one is stored.</summary>
    public void SetCupResult(int id, int result)
    {
        var stored = GetCupResult(id);
        if (stored != 0 && stored < result)
            return;
        PlayerData.Cups[PlayerData.Key(id)] = result;
        SavePlayfabdataLocally();
    }

    /// <summary>The best final place, or 0 for a cup that was never finished.</summary>
    public int GetCupResult(int id) => PlayerData.Cups.GetValueOrDefault(PlayerData.Key(id));

    /// <summary>Whether the cup has been won.</summary>
    public bool GetIsCupFinished(int id) => GetCupResult(id) == 1;

    /// <summary>By the level's unique index.</summary>
    public int GetLevelGemReward(int id)
    {
        var levels = LevelDataManager.Instance;
        return levels.GetLevelData(levels.GetGlobalOrderNumber(id))?.GemReward ?? 0;
    }

    public void GetCountryCode() => CountryCode.Find(code => Flag = code);

    protected override void OnCreate()
    {
        TitleData = TitleData.ReadDefault();
        items = ItemDataManager.GetItemData();
    }

    protected override void OnStart()
    {
        DeserializeSnapshotJson();
        GetCountryCode();
    }

    private void AnnounceBalance(Signal changed, GameEvent? sceneEvent)
    {
        SavePlayfabdataLocally();
        changed.Raise();
        sceneEvent?.Raise();
    }
}
