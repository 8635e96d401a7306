namespace Zorvakar.Content;

/// <summary>The base scene's managers of the game's flow, the player's progress and the catalogue.</summary>
public static class CoreManagers
{
    /// <summary>Returns the place where the garage, the store and the menu scenery are to be entered.</summary>
    public static FrontEndRoots Build(Scene scene, bool developerMode)
    {
        scene
            .Add("Game")
            .Add(
                new GameManager
                {
                    DEBUG_TESTAUSTILA = developerMode,
                    cupDataHandler = new() { CupDatasArray = Cups.All },
                }
            );

        var catalogue = scene.Add("Catalogue");
        catalogue.Add(new ItemDataManager { Cars = PartCatalogue.All });
        catalogue.Add(new CarPartInfo { carPartInfoScriptableObjectsArray = PartCatalogue.All });
        catalogue.Add<CarDataManager>();
        catalogue.Add<AssetReferenceManager>();
        catalogue.Add(SharedAssets.Registry());

        var player = scene.Add("Player");
        player.Add<PlayfabDataManager>();
        player.Add<PlayerDataManager>();
        player.Add<SecretCollectibleManager>();

        AddDeveloperTools(scene.Add("Developer tools"), developerMode);
        return scene.Add("Front end").Add<FrontEndRoots>();
    }

    private static void AddDeveloperTools(Node tools, bool takeKeys)
    {
        tools.Add<FrameRateOverlay>();
        if (!takeKeys)
            return;
        tools.Add<DebugLogger>();
        tools.Add<ScreenShots>();
        tools.Add<Exit>();
    }
}
