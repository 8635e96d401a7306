/*
 * Shows a car on a test ground, with a camera that follows it. Build fills the scene as the host
 * starts; Arrange then lets a second pass and holds W for the requested time, so the scene stands
 * before a key is fed.
 */
namespace Zorvakar.Workshop;

/// <summary>The arcade car on its test ground; <c>play arcade</c> drives it.</summary>
internal sealed class ArcadeShots : IShotList
{
    private static readonly Vector3 CameraOffset = new(11, 4, -7);

    public IEnumerable<Shot> Shots => [new("arcade", "[seconds of gas]: the arcade car on its test ground", Arrange)];

    private static void Arrange(Studio studio)
    {
        var host = studio.Start(
            () => new HeadlessHost(new ContentCatalog().AddScene("Arcade", Build)),
            itself => itself
        );
        host.RunSeconds(1);
        InputFeed.Press(Key.W);
        // Without an argument this is 0, and W is let go again with no time run in between.
        host.RunSeconds(studio.Number(0, fallback: 0));
        InputFeed.Release(Key.W);
    }

    private static void Build(Scene scene)
    {
        var buggy = ArcadeGround.Build(scene.Add("Test ground")).Node;
        var backdrop = scene.Add("Backdrop");
        backdrop.Position = Vector3.Down * 3;
        Backdrop.Add(backdrop, CameraOffset, Vector3.Zero).Node.Add<CameraDirector>();
        scene
            .Add("Chase camera")
            .Add(
                new VirtualCamera
                {
                    Follow = buggy,
                    LookAt = buggy,
                    FollowOffset = CameraOffset,
                }
            );
    }
}
