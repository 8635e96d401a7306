namespace Zorvakar.Content;

/// <summary>The designs of the thirteen worlds.</summary>
public static class Themes
{
    public static ThemeDesign Of(Theme theme) =>
        theme switch
        {
            _ => ArizonaTheme.Design,
        };
}
