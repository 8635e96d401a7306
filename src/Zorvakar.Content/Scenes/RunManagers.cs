namespace Zorvakar.Content;

/// <summary>The base scene's managers of the level table and of the current run.</summary>
public static class RunManagers
{
    public static void Build(Scene scene)
    {
        var run = scene.Add("Run");
        run.Add<LevelDataManager>();
        run.Add<LevelController>();
        run.Add<LevelPath>();
        run.Add<TestDrive>();
        run.Add(new TrackDataManager { GhostCarTemplate = CarFixtures.Ghost });
        CarFixtures.AddSkidmarks(scene);
        CameraRig.Build(scene);
    }
}
