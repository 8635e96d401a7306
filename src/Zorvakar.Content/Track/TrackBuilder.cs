namespace Zorvakar.Content;

/// <summary>
/// A cursor that lays a route as it moves. All pieces are extension methods written with the few members here, so a new
/// kind of piece needs no change to this class. Lengths are in metres, angles in degrees and speeds in km/h.
/// </summary>
/// <example><code>track.Straight(40).Ramp(25, 12).Gap(30).Coins(5).RunOn().Loop(8);</code></example>
public sealed class TrackBuilder(TrackSite site, Route route)
{
    /// <summary>The height of a resting car's middle above the road.</summary>
    public const float CarHeight = 0.95f;

    /// <summary>The distance between a route's points.</summary>
    public const float StepLength = 1;

    public TrackSite Site => site;

    public Route Route => route;

    /// <summary>The level's root node. It is not alive yet, and stands at the origin.</summary>
    public Node Root => site.Node;

    public LevelDesign Design => site.Design;

    /// <summary>The end of what has been laid.</summary>
    public TrackPose Here => route.End.Pose;

    /// <summary>From the start to the cursor, along the route.</summary>
    public float Distance => route.End.Distance;

    public float Width => Design.RoadWidth;

    /// <summary>How far the player drives to the right of the road's middle; 0 except in races.</summary>
    public float PlayerLane => Design.PlayerLane;

    /// <summary>The speed at which the starting car is expected at the cursor, in km/h.</summary>
    public float Speed => route.Pace.Speed * Pace.KmhPerMetreASecond;

    /// <summary>The starting car is expected to be flying as it passes the cursor.</summary>
    public bool IsAirborne => route.Pace.IsAirborne;

    /// <summary>The stretch of the route that the last piece covers; coins and cameras are spread over it.</summary>
    public (float From, float To) LastPiece { get; private set; }

    /// <summary>Makes a node at the cursor whose +z runs along the road and whose +x points to the camera's side.</summary>
    public Node Place(string name, float ahead = 0, float up = 0, float right = 0) =>
        Root.Child(name, Here.At(ahead, up, right), Here.Rotation);

    /// <summary>Where the middle of the player's car is expected, at a distance along what has been laid.</summary>
    public Vector3 CarAt(float distance)
    {
        var point = route.At(distance);
        var pose = point.IsAirborne ? point.Pose.Level : point.Pose;
        return pose.At(0, CarHeight + point.Lift, PlayerLane);
    }

    /// <summary>Moves the cursor through poses as one piece, laying road of a kind.</summary>
    public TrackBuilder Lay(IEnumerable<TrackPose> poses, RoadKind kind)
    {
        var from = Distance;
        foreach (var pose in poses)
            route.Add(pose, kind, isSolid: kind != RoadKind.None);
        return MarkPiece(from);
    }

    /// <summary>Moves the cursor past a piece that carries the car itself, such as a platform or a lift. It ends level.</summary>
    public TrackBuilder Span(float length, float rise = 0)
    {
        var from = Distance;
        foreach (var pose in TrackShapes.Line(Here, length, rise))
            route.Add(pose, RoadKind.None, isSolid: true);
        return MarkPiece(from);
    }

    /// <summary>Declares the last piece to reach from a distance to another, or to the cursor.</summary>
    public TrackBuilder MarkPiece(float from, float? to = null)
    {
        LastPiece = (from, to ?? Distance);
        return this;
    }

    public TrackBuilder Hint(DriverHint hint)
    {
        route.Add(hint);
        return this;
    }

    /// <summary>Keeps scenery and supports out of a box, given as (right, up, ahead) from the cursor.</summary>
    public TrackBuilder KeepClear(Vector3 centre, Vector3 size)
    {
        var toWorld = Matrix4x4.CreateFromQuaternion(Here.Level.Rotation) * Matrix4x4.CreateTranslation(Here.Position);
        site.Clearings.Add(Bounds.Around(centre, size).Transform(toWorld));
        return this;
    }

    /// <summary>Runs once the whole track is laid and the height of the ground is known.</summary>
    public TrackBuilder WhenLaid(Action<TrackLayout> finish)
    {
        site.OnLaid.Add(finish);
        return this;
    }
}
