namespace Zorvakar.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public static class Assets
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>The text of a file such as "Json/Levels.json", or null when there is none.</summary>
    public static string? ReadText(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;
}
