/*
 * Gives the names and the index by which scenes are loaded; level 12's scene is "12" in any
 * culture.
 */
namespace Zorvakar.Game;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Base = "Base";
    public const string Endless = "EndlessLevel";
    public const string LoadingScreen = "LoadingScreen";
    public const string ObjectPool = "ObjectPool";

    /// <summary>
    /// LoadingScreen compares against this to hand over the start-up.
    /// </summary>
    public const int BaseBuildIndex = 1;

    /// <summary>A level's scene is named by its unique index.</summary>
    public static string OfLevel(int levelIndex) => levelIndex.ToString(CultureInfo.InvariantCulture);
}
