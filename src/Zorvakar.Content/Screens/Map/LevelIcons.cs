/*
 * Supplies the shared lookup data for themes and difficulties. Both icon sets are built on first
 * use and then kept, so the level buttons, the level card and the events section work with the
 * same objects. Their entries follow the order of the enums, which ties the lists here to the enum
 * declarations.
 */
namespace Zorvakar.Content;

/// <summary>The pictures, names and colours by which the menus show themes and difficulties.</summary>
public static class LevelIcons
{
    public static LevelThemeIconsHandlerSO Themes => field ??= ThemePictures();

    /// <summary>
    /// The three lists run in parallel: position 0 is "Beginner" with colour 0x7FEAF0. Pictures
    /// follow the enum by themselves, but a new difficulty also needs a text and a colour in the
    /// matching place.
    /// </summary>
    public static LevelDIfficultyIconHandlerSO Difficulties =>
        field ??= new()
        {
            DifficultySprites =
            [
                .. Enum.GetValues<Difficulty>().Select(difficulty => Art.Drawing($"difficulty-{(int)difficulty}")),
            ],
            DifficultyTexts = ["Beginner", "Easy", "Fairly easy", "Medium", "Tricky", "Hard", "Very hard", "Extreme"],
            DifficultyColors =
            [
                .. new[] { 0x7FEAF0, 0x93F06B, 0xCDEE55, 0xFFD23F, 0xFFAA26, 0xFF8250, 0xFF6A6A, 0xFF7BE5 }.Select(
                    rgb => Color.Hex(rgb)
                ),
            ],
        };

    /// <summary>
    /// The last arm catches Spanish Hills and any theme not listed, so a new theme would carry that
    /// name until it gets its own arm.
    /// </summary>
    public static string NameOf(Theme theme) =>
        theme switch
        {
            Theme.Arizona => "Red Canyon",
            Theme.Port => "The Docks",
            Theme.LA => "Palm Boulevard",
            Theme.City => "Downtown",
            Theme.Arizona_Road => "Desert Highway",
            Theme.Beach => "Sunny Beach",
            Theme.Industrial => "The Works",
            Theme.Rocky_Mountains => "Rocky Mountains",
            Theme.Ancient_Ruins => "Ancient Ruins",
            Theme.SkyFleet => "Sky Fleet",
            Theme.Ocean => "Open Ocean",
            Theme.Spanish_Town => "Spanish Town",
            _ => "Spanish Hills",
        };

    /// <summary>A theme has one wide picture, whose middle serves as the square one.</summary>
    private static LevelThemeIconsHandlerSO ThemePictures()
    {
        // Picture names come from the enum names: Rocky_Mountains becomes "theme-rocky-mountains".
        // Renaming a theme therefore means renaming its drawing.
        var wide = Array.ConvertAll(
            Enum.GetNames<Theme>(),
            theme => Art.Drawing($"theme-{theme.ToLowerInvariant().Replace('_', '-')}")
        );
        // The square is cut from the middle at full height: a picture of 300 by 200 gets X 50 and
        // width 200. The "with" makes a changed copy, so the wide picture stays whole.
        return new()
        {
            ThemeLargeLevelButtons = wide,
            ThemeBasicLevelButtons = Array.ConvertAll(
                wide,
                picture => picture with { X = (picture.Width - picture.Height) / 2, Width = picture.Height }
            ),
        };
    }
}
