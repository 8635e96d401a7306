namespace Zorvakar.Game;

/// <summary>The game-wide configuration that the backend sends with each synchronisation.</summary>
public sealed class TitleData
{
    public const string DefaultResource = "PlayfabTitleData";

    public int TitleDataVersion { get; set; }

    /// <summary>By the name of the <see cref="Platform"/>.</summary>
    public Dictionary<string, VersionRequirements>? VersionRequirements { get; set; }

    /// <summary>By level index. For the backend; the game takes gem rewards from the level table.</summary>
    public Dictionary<int, PriceData>? LevelRewards { get; set; }

    public List<int>? DefaultOwnedItems { get; set; }

    public AdData? AdData { get; set; }

    public EventInfo? Eventinfo { get; set; }

    public EventTimeLimitData? EventTimeLimitData { get; set; }

    public List<Car>? TestDriveCars { get; set; }

    /// <summary>The packaged copy, in which each entry is itself a JSON text. A missing entry is left empty.</summary>
    public static TitleData ReadDefault()
    {
        var entries = JsonHelpers.GetDataFromJsonJson<Dictionary<string, string>>(DefaultResource, []);
        return new TitleData
        {
            TitleDataVersion = Entry(PlayfabKeys.TitleDataKeys.TitleDataVersion).ToInt(),
            LevelRewards = JsonHelpers.ParseOrNull<Dictionary<int, PriceData>>(
                Entry(PlayfabKeys.TitleDataKeys.LevelRewards)
            ),
            DefaultOwnedItems = JsonHelpers.ParseOrNull<List<int>>(Entry(PlayfabKeys.TitleDataKeys.DefaultOwnedItems)),
        };

        string? Entry(string name) => entries.GetValueOrDefault(name);
    }
}

public sealed class VersionRequirements
{
    /// <summary>The lowest version of the game that may run.</summary>
    public float RequiredVersion;

    public float RecommendedVersion;
}

/// <summary>The pacing of interstitial ads.</summary>
public sealed class AdData
{
    public int FirstAdLevelOnFirstSession;
    public int IterstitialFrequencyInSeconds;
    public int NumberOfInterstitialsInSession;
}
