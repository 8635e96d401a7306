using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

/// <summary>Reads the levels that a command line names.</summary>
internal static class LevelChoice
{
    /// <summary>Each word is a level's index or a theme's name. With no words, the whole campaign.</summary>
    public static IReadOnlyList<LevelDesign> Of(IReadOnlyList<string> words) =>
        words.Count == 0 ? Campaign.Levels : [.. words.SelectMany(Named)];

    public static LevelDesign[] Named(string word)
    {
        var named = Campaign.Levels.Where(level =>
            word == SceneNames.OfLevel(level.Index)
            || word.Equals(level.Theme.ToString(), StringComparison.OrdinalIgnoreCase)
        );
        return named.ToArray() is [_, ..] found ? found : throw new LaunchException($"There is no level '{word}'.");
    }
}
