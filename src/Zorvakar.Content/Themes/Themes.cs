/*
 * Maps each Theme value to the Design of one static class, so this is a lookup only and the
 * classes build their own designs.
 */
namespace Zorvakar.Content;

/// <summary>The designs of the thirteen worlds.</summary>
public static class Themes
{
    /// <summary>
    /// There is no fallback design: a value without an arm throws ArgumentOutOfRangeException, so a
    /// new Theme member needs its own arm here.
    /// </summary>
    public static ThemeDesign Of(Theme theme) =>
        theme switch
        {
            Theme.Arizona => ArizonaTheme.Design,
            Theme.Port => PortTheme.Design,
            Theme.LA => BoulevardTheme.Design,
            Theme.City => CityTheme.Design,
            Theme.Arizona_Road => HighwayTheme.Design,
            Theme.Beach => BeachTheme.Design,
            Theme.Industrial => IndustrialTheme.Design,
            Theme.Rocky_Mountains => MountainTheme.Design,
            Theme.Ancient_Ruins => RuinsTheme.Design,
            Theme.SkyFleet => SkyFleetTheme.Design,
            Theme.Ocean => OceanTheme.Design,
            Theme.Spanish_Town => SpanishTownTheme.Design,
            Theme.Spanish_Countryside => CountrysideTheme.Design,
            _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
        };
}
