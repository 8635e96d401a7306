namespace Zorvakar.Game;

/// <summary>Makes sure, at the start, that the player has a login id and a country flag.</summary>
public sealed class PlayerDataManager : Singleton<PlayerDataManager>
{
    /// <summary>The device's two-letter country code; empty until it is known.</summary>
    public string Flag { get; set; } = "";

    public string CustomID { get; set; } = "";

    public string playerName => LocalDataManager.Instance.PlayerName;

    /// <summary>The secret of the backend login. Never log or show it.</summary>
    public static string GetCusomID()
    {
        var save = LocalDataManager.Instance;
        if (save.PlayfabCustomID.Length == 0)
            save.PlayfabCustomID = DeviceIdentity.UniqueIdentifier;
        return save.PlayfabCustomID;
    }

    public void GetCountryCode() => CountryCode.Find(code => Flag = code);

    protected override void OnStart()
    {
        CustomID = GetCusomID();
        GetCountryCode();
    }
}
