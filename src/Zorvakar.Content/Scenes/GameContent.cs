namespace Zorvakar.Content;

/// <summary>Everything that the game can load by name: its scenes and its cars.</summary>
public static class GameContent
{
    /// <param name="developerMode">The developer test mode, with its tools and their keys.</param>
    public static ContentCatalog Catalog(bool developerMode = false)
    {
        // The first two scenes are known by their places.
        var catalog = new ContentCatalog()
            .AddScene(SceneNames.Boot, BootScene.Build)
            .AddScene(SceneNames.Base, scene => BaseScene.Build(scene, developerMode))
            .AddScene(SceneNames.LoadingScreen, scene => scene.Add(LoadingScreens.Reload()))
            .AddScene(SceneNames.ObjectPool, EffectPools.Build)
            .AddScene(SceneNames.Endless, EndlessLevel.Build)
            .AddCampaign();
        CarTemplates.AddTo(catalog);
        return catalog;
    }
}
