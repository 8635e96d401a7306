namespace Zorvakar.Game;

/// <summary>
/// The height of the land under the endless road. The road goes downhill for ever, so the land gives way to it, early and
/// slowly enough to seem still.
/// </summary>
public sealed class ValleyFloor : Singleton<ValleyFloor>
{
    /// <summary>The road within so many metres ahead of the car is kept fully clear.</summary>
    private const float ClearAhead = 170;

    /// <summary>Metres behind the car from which the road no longer counts.</summary>
    private const float ClearBehind = 30;

    /// <summary>The most that the land sinks for each metre driven.</summary>
    private const float Gradient = 0.35f;
    private const float SmoothingSeconds = 1.6f;

    private readonly List<Vector3> road = [];
    private float sinkingSpeed;

    /// <summary>Metres between the lowest road nearby and the land.</summary>
    public required float Clearance { get; init; }

    public float Height { get; private set; }

    public void AddRoad(Vector3 point) => road.Add(point);

    /// <summary>The car has been teleported by this much.</summary>
    public void CarJumped(Vector3 jump)
    {
        Height += jump.Y;
        for (var i = 0; i < road.Count; i++)
            road[i] += jump;
    }

    protected override void OnCreate() => Height = -Clearance;

    protected override void OnUpdate()
    {
        if (EndlessPlayer.LivingCar is not { Position.X: var x } || road.Count == 0)
            return;

        while (road.Count > 1 && road[1].X < x - ClearBehind)
            road.RemoveAt(0);

        // Each point counts from the one before it on, since a long part may lie between the two.
        var lowest = road[0].Y;
        for (var i = 1; i < road.Count; i++)
            lowest = Math.Min(lowest, road[i].Y + Math.Max(0, road[i - 1].X - x - ClearAhead) * Gradient);
        Height = Scalar.SmoothDamp(Height, lowest - Clearance, ref sinkingSpeed, SmoothingSeconds, Clock.Delta);
    }
}
