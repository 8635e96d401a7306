namespace Zorvakar.Content;

/// <summary>All that has been laid of a level, on its main route and its side routes. It stays on the level's root.</summary>
public sealed class TrackSite : Component
{
    public required LevelDesign Design { get; init; }

    /// <summary>The main route first.</summary>
    public List<Route> Routes { get; } = [];

    /// <summary>The routes on which a key lies.</summary>
    public HashSet<Route> KeyRoutes { get; } = [];

    /// <summary>The distances of the checkpoints along the main route.</summary>
    public List<float> Checkpoints { get; } = [];

    public List<Curve> Curves { get; } = [];

    /// <summary>Their feet are lowered to the ground once its height is known.</summary>
    public List<Landmark> Landmarks { get; } = [];

    public List<Bounds> Clearings { get; } = [];

    public List<Bounds> Sightlines { get; } = [];

    public List<Bounds> Openings { get; } = [];

    /// <summary>Raised when the whole track has been laid, for pieces that depend on what comes after them.</summary>
    public Signal<TrackLayout> OnLaid { get; } = new();

    public float GoalDistance { get; set; }

    /// <summary>The seconds that a racing train takes to the goal; the target time is never below them.</summary>
    public float TrainTime { get; set; }

    public Route Main => Routes[0];
}
