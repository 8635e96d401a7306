/*
 * Checks how a level's path is built from its start, curves and goal, and how positions are
 * projected onto it. The constructor sets up an empty level whose start faces along positive X. A
 * test adds curves with AddCurve, then calls BuildTo, which places the goal and initializes the
 * path, so curves have to be added before it. Headings are in degrees, with 90 along X and 0 along
 * Z, and expected values come from the geometry of the road.
 */
namespace Zorvakar.Game.Tests;

public sealed class LevelPathTests : IDisposable
{
    /// <summary>
    /// Has to stay above the level field: initializers run in the order they are written, and the
    /// host must exist before a node is added to the stage.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly Node level = Stage.Main.Add("Level");
    private readonly LevelPath path;

    public LevelPathTests()
    {
        path = level.Add<LevelPath>();
        level.Child("Start", default, Quaternion.Euler(0, 90, 0)).Add(new CarSpot { IsPlayerCar = true });
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(50, 0.25f, 150)]
    [InlineData(-10, 0.05f, 210)]
    [InlineData(230, 1, 30)]
    public void AStraightLevelMeasuresUnsignedDistances(float x, float progress, float toGoal)
    {
        // The road is 200 m long. At x = 50 progress is 50 / 200 = 0.25; at -10 it is 0.05,
        // because the distance from the start has no sign; at 230 it is held at 1 while the goal
        // is 30 m away.
        BuildTo(new Vector3(200, 0, 0));
        var position = new Vector3(x, 7, 0);

        Assert.False(path.IsCurvedLevel);
        Assert.Equal(progress, path.GetPercentageOnPath(position, isPlayer: true), 0.001f);
        Assert.Equal(toGoal, path.GetDistanceToGoal(position), 0.001f);
        // Only the sideways offset is removed: Z goes from 3 to 0, while X and the height of 7
        // stay.
        Assert.Equal(position, path.PutPointToPath(position.WithZ(3), isCheckpoint: false));
    }

    [Theory]
    [InlineData(90, 1, 45)]
    [InlineData(-90, -1, 135)]
    public void AnArcTurnsToTheSideOfItsSign(float angle, float side, float headingHalfway)
    {
        AddCurve(new Curve { CurveAngle = angle }, new Vector3(100, 0, 0));
        BuildTo(new Vector3(130, 0, side * 130));

        // The bend has radius 30 around (100, 0, side * 30), and this point is the outer corner.
        // Its nearest point lies 45 degrees round, at x = 100 + 21.21 and z = side * (30 - 21.21).
        // With 100 m of straight road on either side, that is also half of the way.
        var outsideTheBend = path.GetPathPosition(new Vector3(130, 9, 0), false, false);

        Assert.Equal(0, Vector3.Distance(new Vector3(121.21f, 0, side * 8.79f), outsideTheBend.Position), 0.05f);
        Assert.Equal(headingHalfway, outsideTheBend.Angle, 0.2f);
        Assert.Equal(0.5f, outsideTheBend.Percentage01, 0.002f);
    }

    [Fact]
    public void CurvesAreOrderedFromTheStartAndContinueOneAnother()
    {
        // Added before the curve that precedes it on the road, so the path has to sort them. The
        // first bend ends at x = 130 heading along Z, and this one turns back to X, ending at
        // (160, 0, 130).
        var second = AddCurve(new Curve { CurveAngle = -90 }, new Vector3(130, 0, 100));
        AddCurve(new Curve { CurveAngle = 90 }, new Vector3(100, 0, 0));
        BuildTo(new Vector3(300, 0, 130));

        Assert.Equal(0, Vector3.Distance(new Vector3(160, 0, 130), second.EndPosition), 0.1f);
    }

    [Theory]
    [InlineData(Curve.FunctionType.Sine, 7.07f)]
    [InlineData(Curve.FunctionType.Polynomial, 7.5f)]
    public void ABumpReachesItsAmplitudeToTheRight(Curve.FunctionType shape, float atAQuarter)
    {
        var bump = AddCurve(new Curve { CurveFunctionType = shape }, new Vector3(20, 0, 0), new Vector3(120, 0, 0));
        BuildTo(new Vector3(200, 0, 0));

        // The curve has 2,000 points, so index 1000 is its middle. Right of a road along X is
        // negative Z. A quarter of the way along, a sine gives 10 * sin(45°) = 7.07 and a parabola
        // 10 * 4 * 0.25 * 0.75 = 7.5.
        Assert.Equal(-10, bump.PathPoints[1000].Z, 0.01f);
        Assert.Equal(-atAQuarter, bump.PathPoints[500].Z, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRoadToTheGoalSetsOutFromTheLastCurvesEnd(bool isSpline)
    {
        Vector3[] bump = [new(20, 0, 0), new(120, 0, 0)];
        // Two markers give a curve drawn by a function, a third one between them a spline. Both
        // run from x = 20 to x = 120, so the same count applies.
        AddCurve(new Curve(), isSpline ? [bump[0], new Vector3(70, 0, -10), bump[1]] : bump);
        BuildTo(new Vector3(130, 0, 0));

        // The curve's points stop short of its end, from which the road to the goal has a point at each whole metre:
        // the start, 19 points of road to the curve, its 2,000, 9 more and the goal.
        Assert.Equal(1 + 19 + 2000 + 9 + 1, path.GetIndex(new Vector3(130, 0, 0), searchAll: true) + 1);
    }

    [Fact]
    public void RepeatedPointsNeitherSpoilTheHeadingNorStopThePlayersSearch()
    {
        // The curve begins right above the start, so the path has two points at the same place on
        // the ground, with no direction between them.
        AddCurve(new Curve(), new Vector3(0, 5, 0), new Vector3(50, 5, 0), new Vector3(100, 5, 0));
        BuildTo(new Vector3(200, 0, 0));

        Assert.Equal(90, path.GetPathPosition(Vector3.Zero, isPlayer: true, false).Angle, 0.01f);
        Assert.Equal(150, path.GetPathPosition(new Vector3(150, 0, 2), isPlayer: true, false).Position.X, 0.01f);
    }

    [Fact]
    public void AContinueRestoresTheCheckpointsProgress()
    {
        AddCurve(new Curve { CurveAngle = 90 }, new Vector3(100, 0, 0));
        BuildTo(new Vector3(130, 0, 130));
        path.PutPointToPath(new Vector3(130, 4, 0), isCheckpoint: true);

        path.OnCheckpoint();

        // Asked from the very start, where progress would be 0, the player still gets the 0.5 of
        // the checkpoint.
        Assert.Equal(0.5f, path.GetPercentageOnPath(Vector3.Zero, isPlayer: true), 0.002f);
    }

    [Fact]
    public void AHelixCanBeDrivenOnAndLeadsItsCurveRoundIt()
    {
        var curve = AddCurve(new Curve(), Vector3.Zero);
        var helix = new Node("Helix") { Position = Vector3.Right * 60, Angles = Vector3.Up * 90 };
        helix.Add(
            new CreateLoopMesh
            {
                Loops = 1,
                CurveTransform = curve.Node,
                CreateCurve = true,
            }
        );
        level.Attach(helix);
        BuildTo(new Vector3(200, 15, 0));

        // The ray comes down on the far side of the loop, half a turn from its entry. One loop
        // climbs 15 m, so the road is at 7.5 there and leads back along negative X, a heading of
        // -90.
        Assert.True(Physics.Cast(new Vector3(60, 50, 60), Vector3.Down, 100, out var halfway));
        Assert.Equal(7.5f, halfway.Point.Y, 0.01f);
        Assert.Equal(-90, path.GetPathPosition(halfway.Point, false, false).Angle, 1f);
    }

    private Curve AddCurve(Curve curve, params Vector3[] markers)
    {
        // The node stands at the first marker and the others are placed relative to it, so callers
        // can give markers in level coordinates.
        var node = level.Child("Curve", markers[0]);
        foreach (var marker in markers)
            node.Child("Marker", marker - markers[0]);
        return node.Add(curve);
    }

    private void BuildTo(Vector3 goal)
    {
        level.Child("Goal", goal).Add<Goal>();
        path.InitializePath();
    }
}
