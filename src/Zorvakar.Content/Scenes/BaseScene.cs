/*
 * Fills the lasting scene in one pass, from managers through effects and sound to the screens. The
 * core managers come first because they return `roots`, which later steps fill with the menu
 * scenery, garage and store.
 */
namespace Zorvakar.Content;

/// <summary>The scene that stays while levels come and go: the managers, the cameras and every screen.</summary>
public static class BaseScene
{
    public static void Build(Scene scene, bool developerMode)
    {
        var roots = CoreManagers.Build(scene, developerMode);
        RunManagers.Build(scene);
        LevelSky.AddManagers(scene);
        OnlineManagers.Build(scene);
        EffectPools.Build(scene);
        PhotoStudio.Build(scene);
        SoundRig.Build(scene);
        RunDisplay.Build(scene);

        var sections = new MainMenuStateHandler();
        var menu = MainMenuScreen.Build(scene, sections);
        roots.MenuScenery = MenuScenery.Build(scene, sections);
        // The garage takes its lights toggler from the menu, so the menu must be built before it.
        roots.Garage = GarageScene.Build(scene, menu.sceneLightsToggler);
        roots.Store = scene.Add(StoreScreen.Build(sections));
        scene.Add(PurchaseSheetScreen.Build());
        scene.Add(AdPlacardScreen.Build());
        scene.Add(Messages.SaveNotice());
    }
}
