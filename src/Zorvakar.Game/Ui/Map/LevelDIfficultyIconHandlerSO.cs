/*
 * Looks up how a difficulty is presented, using its numeric value as the index. An index outside
 * an array, or an empty entry, gives the default sprite or text.
 */
namespace Zorvakar.Game;

/// <summary>The picture, name and colour of each difficulty. The arrays are indexed by difficulty.</summary>
public sealed class LevelDIfficultyIconHandlerSO
{
    public Sprite? DefaultSprite;
    public Sprite?[] DifficultySprites = [];
    public string defaultText = "";
    public string?[] DifficultyTexts = [];
    public Color[] DifficultyColors = [];

    public Sprite? GetSpriteByDifficulty(Difficulty difficulty) =>
        DifficultySprites.ElementAtOrDefault((int)difficulty) ?? DefaultSprite;

    public string GetTextByDifficulty(Difficulty difficulty) =>
        DifficultyTexts.ElementAtOrDefault((int)difficulty) ?? defaultText;

    /// <summary>
    /// Colours have no default field, so a difficulty beyond the array gets the default value of
    /// Color.
    /// </summary>
    public Color GetColorByDifficulty(Difficulty difficulty) => DifficultyColors.ElementAtOrDefault((int)difficulty);
}
