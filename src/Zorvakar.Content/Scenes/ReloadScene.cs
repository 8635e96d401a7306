namespace Zorvakar.Content;

/// <summary>Covers the screen while the base scene is loaded anew.</summary>
public static class ReloadScene
{
    public static void Build(Scene scene)
    {
        var root = scene.Add("Reload");
        root.Add(new LoadingScreen { LoadingBar = new Picture(), loadingTitleText = new Label() });
    }
}
