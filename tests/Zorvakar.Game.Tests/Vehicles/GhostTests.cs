/*
 * Plays recordings through a ghost car and checks where it goes. Recording builds a track by
 * formula and Spawn puts a ghost for it into the running level, so StartOnFlat has to come first.
 * The test of whole drives opens its own HeadlessGame instead, and the one on pitch works on a
 * bare GhostTrack.
 */
namespace Zorvakar.Game.Tests;

public sealed class GhostTests : ProvingGround
{
    [Fact]
    public void AGhostFollowsItsRecordingWithoutTouchingAnythingAndStopsAtTheEnd()
    {
        StartOnFlat();
        var ghost = Spawn(Recording(200, time => new() { X = 10 * time - 20, Y = 0.94f }));
        Game.RunUntil(() => Run.GhostTime >= 3);
        Assert.Equal(10 * Run.GhostTime - 20, ghost.Position.X, 0.3f);
        Game.RunSeconds(2);
        // The last of 200 samples is at 199 * 0.02 = 3.98 s, where X is 10 * 3.98 - 20 = 19.8.
        // Ghost time is past that by now, so the ghost must rest there.
        Assert.Equal(19.8f, ghost.Position.X, 0.3f);
        // The ghost has driven from -20 to 19.8, straight through the player at 0.
        Assert.Equal(0, Player.Position.X, 0.01f);

        var tyres = ghost.FindAll<MeshRenderer>();
        Assert.Equal(4, tyres.Count);
        Assert.All(tyres, tyre => Assert.Equal(0.5f, tyre.Node.Position.Y, 0.01f));
        Assert.All(tyres, tyre => Assert.Equal(Blending.Transparent, tyre.Material.Blending));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheGhostOfADriveKeepsWithTheSameDriveThroughFlipsAndBends(int level)
    {
        using var game = new HeadlessGame();
        // This first drive leaves the recording that the ghost follows when the level is opened
        // again.
        new Driver(game.OpenLevel(level)).DriveToEnd();
        game.RunFrames(5);
        var driver = new Driver(game.OpenLevel(level));
        driver.DriveUntil(() => Run.GameTime > 0.5f);
        var ghost = Stage.Find<GhostCarController>()!.Node;
        var (farthest, mostTurned) = (0f, 0f);
        driver.DriveUntil(() =>
        {
            farthest = Math.Max(farthest, Vector3.Distance(ghost.Position, Player.Position));
            mostTurned = Math.Max(mostTurned, ghost.Rotation.AngleTo(Player.Node.Rotation));
            return Run.GameTime > 22;
        });
        Assert.InRange(farthest, 0, 3);
        Assert.InRange(mostTurned, 0, 25);
    }

    [Fact]
    public void ARecordingThatIsEmptyTooShortOrAbsurdShowsNoGhost()
    {
        StartOnFlat();
        var absurd = Recording(100, _ => default);
        absurd.Data[^1].Time = 1e9f;
        var ghosts = Array.ConvertAll([Recording(0, _ => default), Recording(1, _ => default), absurd], Spawn);
        Game.RunFrames(5);
        Assert.All(ghosts, ghost => Assert.Empty(ghost.Children));
    }

    [Fact]
    public void APitchThatWrapsRoundStaysUpsideDownAlsoAfterARewind()
    {
        var track = GhostTrack.Of(Recording(100, time => new() { AngleX = time < 1 ? -170 : 170 }))!;
        // The samples at 0.98 s and 1 s are -170 and 170, so 0.99 s falls between them. Averaging
        // the numbers would give 0, an upright car; the short way round gives 180. At 170 degrees
        // the up vector has Y = cos 170 = -0.985, hence the range. The times run backwards on one
        // track to cover the rewind.
        foreach (var time in (float[])[1.9f, 0.99f, 0.1f])
            Assert.InRange((track.GetRotation(time, isCurvedLevel: false) * Vector3.Up).Y, -1, -0.98f);
    }

    private static Node Spawn(TrackData recording)
    {
        var ghost = CarFixtures.Ghost.Spawn(Run.LevelTransform);
        ghost.Require<GhostCarController>().Initialize(recording, isReplay: false, isEventGhost: false);
        return ghost;
    }

    /// <summary>
    /// The time that pointAt sets is overwritten, so it need only fill in the pose.
    /// </summary>
    private static TrackData Recording(int samples, Func<float, TrackDataPoint> pointAt) =>
        new()
        {
            Time = 4,
            Data =
            [
                .. Enumerable
                    .Range(0, samples)
                    .Select(i => i * 0.02f)
                    .Select(time => pointAt(time) with { Time = time }),
            ],
        };
}
