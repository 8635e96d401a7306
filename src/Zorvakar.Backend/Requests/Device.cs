namespace Zorvakar.Backend;

/// <summary>A caller who has shown a custom id.</summary>
internal sealed class Device
{
    private Device(string customId)
    {
        CustomId = customId;
        Key = CustomIds.Digest(customId);
    }

    /// <summary>The secret itself. Never stored as it is, and never logged.</summary>
    public string CustomId { get; }

    /// <summary>What the device's data is stored under; also its leaderboard id.</summary>
    public string Key { get; }

    public static Device Prove(string? customId) =>
        CustomIds.IsWellFormed(customId)
            ? new Device(customId)
            : throw new Refusal(BackendError.NotAuthenticated, "The request carries no valid custom id.");
}
