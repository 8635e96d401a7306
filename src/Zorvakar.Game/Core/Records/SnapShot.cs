namespace Zorvakar.Game;

/// <summary>All of a player's progress: saved locally, and exchanged with the backend.</summary>
public sealed class SnapShot
{
    public int Coins;
    public int Gems;

    /// <summary>The local time at which it was made, where the writer cares to say.</summary>
    public DateTime TimeStamp;

    public PlayerData? PlayerData;
    public string? PlayerName;

    public string ToJson() => JsonHelpers.Serialize(this);

    /// <summary>Null for a text that holds no progress record, which only a damaged save has.</summary>
    public static SnapShot? FromJson(string json) =>
        JsonHelpers.ParseOrNull<SnapShot>(json) is { PlayerData: not null } snapshot ? snapshot : null;
}
