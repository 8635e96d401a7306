namespace Zorvakar.Game;

/// <summary>The picture of each theme: a square one for level buttons, a wide one for cups and events.</summary>
public sealed class LevelThemeIconsHandlerSO
{
    public Sprite? DefaultSpriteForBasicLevelButtons;
    public Sprite? DefaultSpriteForLargeLevelButtons;

    /// <summary>Indexed by theme.</summary>
    public Sprite?[] ThemeBasicLevelButtons = [];

    public Sprite?[] ThemeLargeLevelButtons = [];

    public Sprite? GetBasicLevelSpriteByTheme(Theme theme) =>
        ThemeBasicLevelButtons.ElementAtOrDefault((int)theme) ?? DefaultSpriteForBasicLevelButtons;

    public Sprite? GetLargeLevelSpriteByTheme(Theme theme) =>
        ThemeLargeLevelButtons.ElementAtOrDefault((int)theme) ?? DefaultSpriteForLargeLevelButtons;
}
