namespace Zorvakar.Game;

/// <summary>The device's settings and menu positions. Flags are stored as 1 and 0.</summary>
public static class PlayerPrefsHelper
{
    private const string ShadowsKey = "useShadowsAndroid";

    /// <summary>The scene number of the level last selected on the map.</summary>
    public static int CurrentScene
    {
        get => GetInt("currentScene");
        set => SetInt("currentScene", value);
    }

    /// <summary>The level last selected on the map.</summary>
    public static int CurrentGlobalOrderNumber
    {
        get => GetInt("currentGlobalOrderNumber");
        set => SetInt("currentGlobalOrderNumber", value);
    }

    /// <summary>The cup last selected on the map.</summary>
    public static int CurrentCupOrderNumber
    {
        get => GetInt("currentCupOrderNumber");
        set => SetInt("currentCupOrderNumber", value);
    }

    public static bool AlwaysShowRestartButton
    {
        get => GetBool("alwaysShowRestartButton");
        set => SetBool("alwaysShowRestartButton", value);
    }

    /// <summary>The consent dialog has been shown.</summary>
    public static bool IsGDPRShown
    {
        get => GetBool("gdprshown");
        set => SetBool("gdprshown", value);
    }

    /// <summary>The section at which the store opens next.</summary>
    public static int StoreOpensAtPosition
    {
        get => GetInt("storeOpensAtPosition");
        set => SetInt("storeOpensAtPosition", value);
    }

    public static int LatestSeenEventID
    {
        get => GetInt("LatestSeenEventID");
        set => SetInt("LatestSeenEventID", value);
    }

    public static int LatestOpenedEventIndex
    {
        get => GetInt("LatestOpenedEventIndex");
        set => SetInt("LatestOpenedEventIndex", value);
    }

    /// <summary>The high graphics quality.</summary>
    public static bool UseShadowsAndroid
    {
        get => GetBool(ShadowsKey);
        set
        {
            SetBool(ShadowsKey, value);
            if (value)
                FirebaseAnalytics.SetShadowsOn();
            else
                FirebaseAnalytics.SetShadowsOff();
        }
    }

    /// <summary>The graphics quality has been chosen, by the player or from the frame rate.</summary>
    public static bool HasSetShadowsAndroid() => Preferences.Has(ShadowsKey);

    /// <summary>Stores the high quality unless a choice has been made, without reporting it as the player's.</summary>
    public static void DefaultToShadows()
    {
        if (!HasSetShadowsAndroid())
            SetBool(ShadowsKey, true);
    }

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Preferences.Set(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetText(key, defaultValue);

    public static void SetString(string key, string value) => Preferences.Set(key, value);
}
