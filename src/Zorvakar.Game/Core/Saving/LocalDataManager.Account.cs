namespace Zorvakar.Game;

// The saved values that say who the player is, and what happens when that changes.
public sealed partial class LocalDataManager
{
    private const int SeasonPassGemsPerDay = 10;

    public static string SNAPSHOT_KEY => SaveKeys.SnapshotJson;

    public static string SNAPSHOT_KEY_FIREBASE => SaveKeys.SnapshotJsonFirebase;

    /// <summary>The player's whole progress, as a <see cref="SnapShot"/>.</summary>
    public string? SnapshotJson
    {
        get => GetStringFromData(SaveKeys.SnapshotJson);
        set => SaveStringToData(SaveKeys.SnapshotJson, value);
    }

    /// <summary>The snapshot in the form that the account backup stores.</summary>
    public string? SnapshotJsonFirebase
    {
        get => GetStringFromData(SaveKeys.SnapshotJsonFirebase);
        set => SaveStringToData(SaveKeys.SnapshotJsonFirebase, value);
    }

    /// <summary>The secret of the backend login. Never log or show it.</summary>
    public string PlayfabCustomID
    {
        get => data.TryGetValue(SaveKeys.PlayfabCustomID, out var id) ? id ?? "" : DeviceIdentity.UniqueIdentifier;
        set => SaveStringToData(SaveKeys.PlayfabCustomID, value);
    }

    public string PlayerName
    {
        get => GetStringFromData(SaveKeys.PlayerName) ?? PlayfabDataManager.GetRandomDefaultPlayerName();
        set => SaveStringToData(SaveKeys.PlayerName, value);
    }

    public bool HasPlayerName => !string.IsNullOrEmpty(GetStringFromData(SaveKeys.PlayerName));

    public int SeasonPassGemsUncollectedTotalAmount
    {
        get => GetIntFromData(SaveKeys.SeasonPassGemsUncollectedTotalAmount);
        set => SaveIntToData(SaveKeys.SeasonPassGemsUncollectedTotalAmount, value);
    }

    /// <summary>In local time.</summary>
    public DateTime SeasonPassEndsAtTime
    {
        get => GetDateTimeFromData(SaveKeys.SeasonPassEndsAtTime);
        set => SaveDateTimeToData(SaveKeys.SeasonPassEndsAtTime, value);
    }

    public bool SeasonPassIsOwnedByPlayer => SeasonPassEndsAtTime > Clock.LocalNow;

    /// <summary>The pass's uncollected gems, less those that its remaining days have yet to release.</summary>
    public int SeasonPassBonusGemsSinceLastTime
    {
        get
        {
            var daysLeft = Math.Max(0, (int)Math.Ceiling((SeasonPassEndsAtTime - Clock.LocalNow).TotalDays));
            return Math.Max(0, SeasonPassGemsUncollectedTotalAmount - SeasonPassGemsPerDay * daysLeft);
        }
    }

    /// <summary>The id comes from outside and serves as the key, so it may not be one of the game's own keys.</summary>
    public void SaveGameCenterName(string? id, string? name)
    {
        if (!string.IsNullOrEmpty(id) && !string.IsNullOrEmpty(name) && !SaveKeys.IsFixed(id))
            SaveStringToData(id, name);
    }

    public string GetGameCenterName(string? id) =>
        id is null || SaveKeys.IsFixed(id) ? "" : GetStringFromData(id) ?? "";

    /// <summary>Starts over as a new player, but without the first start's introduction.</summary>
    public void ResetDataOnAccountSwitch()
    {
        GameManager.Instance.ResetFirstStart();
        CurrentCar = Car.Charger;
        ColumnsUnlocked = 0;
        IsFirstStart = false;
        foreach (var part in Enum.GetValues<CarPart>())
            SetFittedParts(part, null);
        PreviouslyShownGems = 0;
        PreviouslyShownCoins = 0;
        PreviousShownExperience = 0;
        RateMeDone = true;
        ResetEndlessStatistics();

        var economy = PlayfabDataManager.Instance;
        economy.ResetPlayerData();
        economy.GrantDefaultItems();
        economy.Coins = 0;
        economy.Gems = 0;

        // Last, so that the key counters read the new record.
        SecretCollectibleManager.Instance.ResetData();
    }
}
