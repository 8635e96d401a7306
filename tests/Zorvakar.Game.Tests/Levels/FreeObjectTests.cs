/*
 * Checks that breakable groups become whole again after being hit. The first test builds a small
 * fence by hand and calls its trigger and reset directly, once for each way of remembering
 * positions. The second drives into ready-made pieces, continues while the debris is still flying,
 * and counts the pieces with the Pieces helper.
 */
namespace Zorvakar.Game.Tests;

public sealed class FreeObjectTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResetPutsTheLoosePiecesBackWhereTheyStood(bool byLocalPosition)
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(100)));
        var group = new Node("Fence") { Position = new(60, 0, 0) };
        // The holder is raised and turned so that the plank's local and world positions differ:
        // locally it is at (1, 0, 0), in the world near x = 60.87 and y = 3. Mixing up the two
        // would miss home by far more than the tolerance.
        var holder = group.Child("Holder", new(0, 3, 0), Quaternion.Euler(0, 30, 0));
        var plank = holder.Child("Plank", new(1, 0, 0));
        plank.Add(new BoxCollider { Size = new(1, 0.2f, 0.2f) });
        var fence = group.Add(new FreeObject { objectsToFree = [plank], UseLocalPositionAsOriginal = byLocalPosition });
        LevelController.Instance.LevelTransform.Attach(group);
        var home = plank.Position;
        game.RunFrames(1);

        fence.ForwardedTriggerEnter(new Node("Rammer") { Tag = Tags.Car }.Add<BoxCollider>());
        game.RunSeconds(1);
        Assert.True(Vector3.Distance(home, plank.Position) > 1);
        fence.ForceResetFreeObject();
        game.RunSeconds(1);

        // The two modes differ in the parent the plank ends up with, but both must give the same
        // world position and leave no Body on it.
        Assert.Equal(byLocalPosition ? holder : LevelController.Instance.LevelTransform, plank.Parent);
        Assert.True(Vector3.Distance(home, plank.Position) < 0.01f);
        Assert.Null(plank.Get<Body>());
    }

    [Theory]
    [InlineData("fence")]
    [InlineData("crates")]
    [InlineData("steel-gate")]
    public void AContinueSoonAfterTheHitLeavesOneWholeGroup(string piece)
    {
        using var game = LevelTrial.Open(HazardSketches.Of(piece));
        var site = Stage.Find<RestoreBreakable>()!;
        var driver = new Driver(game);
        var count = Pieces().Count;

        // The second round hits the group that the first continue left behind, so a restore that
        // works only once fails.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            // A piece without a Body gives null, and null > 10 is false, so standing pieces do not
            // count.
            Assert.True(driver.DriveUntil(() => Pieces().Any(p => p.Get<Body>()?.Velocity.Length() > 10)));
            driver.CrashAndContinue();
            game.RunSeconds(0.5f);

            // Searched afresh, so pieces left loose in the level or doubled by the restore change
            // the count.
            var pieces = Pieces();
            Assert.Equal(count, pieces.Count);
            Assert.All(pieces, p => Assert.True(p.IsWithin(site.originalObject) && p.Get<Body>() is null));
        }
    }

    /// <summary>The pieces standing in a group, and those that have come loose from one.</summary>
    private static List<Node> Pieces() =>
        [
            .. Stage
                .AllNodes()
                .Where(node =>
                    node.Name == "Piece"
                    && (
                        node.Parent == LevelController.Instance.LevelTransform
                        || node.Parent?.Get<FreeObject>() is not null
                    )
                ),
        ];
}
