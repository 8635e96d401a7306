namespace Zorvakar.Engine;

/// <summary>A line that follows its node: the first point is at the node, the last is oldest.</summary>
public sealed class TrailRenderer : LineRenderer
{
    private readonly List<float> birthTimes = [];

    /// <summary>Seconds that a point stays.</summary>
    public float Lifetime { get; set; } = 0.4f;

    /// <summary>Metres between points.</summary>
    public float Spacing { get; set; } = 0.5f;

    public bool Emitting { get; set; } = true;

    public void Clear()
    {
        Points.Clear();
        birthTimes.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        while (Points.Count > 0 && Clock.Time - birthTimes[^1] > Lifetime)
        {
            Points.RemoveAt(Points.Count - 1);
            birthTimes.RemoveAt(birthTimes.Count - 1);
        }
        if (!Emitting)
            return;

        var head = Node.LocalToWorld.Translation;
        if (Points.Count < 2 || Vector3.Distance(Points[0], Points[1]) > Spacing)
        {
            Points.Insert(0, head);
            birthTimes.Insert(0, Clock.Time);
        }
        Points[0] = head;
        birthTimes[0] = Clock.Time;
    }
}
