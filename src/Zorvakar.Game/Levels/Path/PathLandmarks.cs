namespace Zorvakar.Game;

/// <summary>What a level's path is made from: the player's start spot, the goal, and the curves in driving order.</summary>
internal readonly record struct PathLandmarks(Node? Start, Node? Goal, Curve[] Curves)
{
    /// <summary>Searches the running level, or every scene when there is no run controller.</summary>
    public static PathLandmarks Find()
    {
        if (LevelController.Current is { } run)
            return Under(run.LevelTransform);

        var curves = Stage.FindAll<Curve>();
        var metaData = curves.FirstOrDefault()?.Node.FindAbove<LevelMetaData>();
        return From(Stage.FindAll<CarSpot>(), Stage.Find<Goal>(), curves, metaData);
    }

    public static PathLandmarks Under(Node level) =>
        From(
            level.FindAll<CarSpot>(includeInactive: true),
            level.Find<Goal>(),
            level.FindAll<Curve>(),
            level.Get<LevelMetaData>()
        );

    private static PathLandmarks From(List<CarSpot> spots, Goal? goal, List<Curve> curves, LevelMetaData? metaData)
    {
        var start = spots.Find(spot => spot.IsPlayerCar)?.Node;
        var origin = start?.Position ?? Vector3.Zero;
        var ordered = metaData?.CurveOrderListOrNull is { Length: > 0 } listed
            ? listed
            : [.. curves.OrderBy(curve => Vector3.Distance(curve.Node.Position, origin))];
        return new PathLandmarks(start, goal?.Node, ordered);
    }
}
