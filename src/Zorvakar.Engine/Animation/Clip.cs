namespace Zorvakar.Engine;

/// <summary>
/// Values over time, bound to what they move, and events on the way. A clip is one state of an <see cref="Animator"/>.
/// </summary>
/// <example>
/// <code>
/// new Clip("appear")
///     .Scale(panel, (0, 0), (0.3f, 1, Ease.EaseOutBack))
///     .Float(alpha => group.Alpha = alpha, (0, 0), (0.1f, 1))
///     .Event(0.3f, PlayThud)
///     .Then("shown");
/// </code>
/// </example>
public sealed class Clip(string name)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float Time, Action Call)> events = [];

    public string Name => name;

    /// <summary>Seconds up to the last key or event, unless <see cref="Lasting"/> asked for more.</summary>
    public float Length { get; private set; }

    public bool IsLooping { get; private set; }

    /// <summary>The state that follows when this one has played out; without one the last pose is held.</summary>
    public string? Next { get; private set; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    public Clip Then(string state)
    {
        Next = state;
        return this;
    }

    public Clip Lasting(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    /// <summary>Calls back once each time playback passes <paramref name="time"/>.</summary>
    public Clip Event(float time, Action call)
    {
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return Lasting(time);
    }

    /// <summary>A track that is a formula of the clip's time in seconds.</summary>
    public Clip Track(Action<float> apply)
    {
        tracks.Add(apply);
        return this;
    }

    public Clip Float(Action<float> set, params Key<float>[] keys) => Keyed(set, Scalar.LerpUnclamped, keys);

    public Clip Float(Action<float> set, KeyCurve curve) =>
        Track(time => set(curve.Evaluate(time))).Lasting(curve.EndTime);

    public Clip Point(Action<Vector2> set, params Key<Vector2>[] keys) => Keyed(set, Vector2.Lerp, keys);

    public Clip Vector(Action<Vector3> set, params Key<Vector3>[] keys) => Keyed(set, Vector3.Lerp, keys);

    public Clip Tint(Action<Color> set, params Key<Color>[] keys) =>
        Keyed(set, static (from, to, t) => from.LerpTo(to, t), keys);

    /// <summary>A value that jumps at each key.</summary>
    public Clip Switch<T>(Action<T> set, params Key<T>[] keys) => Keyed(set, static (from, _, _) => from, keys);

    /// <summary>Switches a node on and off.</summary>
    public Clip Show(Node node, params Key<bool>[] keys) => Switch(active => node.Active = active, keys);

    /// <summary>Keys of the node's local position.</summary>
    public Clip Move(Node node, params Key<Vector3>[] keys) => Vector(position => node.LocalPosition = position, keys);

    /// <summary>Keys of degrees turned about a local axis, from the rotation that the node has now.</summary>
    public Clip Turn(Node node, Vector3 axis, params Key<float>[] keys)
    {
        var rest = node.LocalRotation;
        return Float(degrees => node.LocalRotation = rest * Quaternion.Around(axis, degrees), keys);
    }

    /// <summary>Keys of the node's local scale, the same on all axes.</summary>
    public Clip Scale(Node node, params Key<float>[] keys) => Float(size => node.LocalScale = new Vector3(size), keys);

    /// <summary>Keys of the node's local scale, axis by axis.</summary>
    public Clip Stretch(Node node, params Key<Vector3>[] keys) => Vector(scale => node.LocalScale = scale, keys);

    /// <summary>Poses everything as it is at <paramref name="time"/>, without events.</summary>
    public void Apply(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    private Clip Keyed<T>(Action<T> set, Func<T, T, float, T> mix, Key<T>[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException($"A track of the clip \"{name}\" needs keys in the order of time.");
        return Track(new KeyTrack<T>(set, mix, keys).Apply).Lasting(keys[^1].Time);
    }
}
