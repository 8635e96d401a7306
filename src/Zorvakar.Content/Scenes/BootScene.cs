namespace Zorvakar.Content;

/// <summary>The first scene. What it holds lasts as long as the application.</summary>
public static class BootScene
{
    public static void Build(Scene scene)
    {
        var loader = scene.Add("Loader");
        loader.Add<KeptAcrossScenes>();
        loader.Add<LocalDataManager>();
        loader.Add<SceneController>();
        scene.Add(LoadingScreens.Main());
    }
}
