namespace Zorvakar.Engine;

/// <summary>A function given by keys. It holds the first key's value before it and the last key's after it.</summary>
public sealed class KeyCurve
{
    private readonly (float Time, float Value)[] keys;

    /// <summary>The slope at each key; null when the keys are joined by straight lines.</summary>
    private readonly float[]? slopes;

    /// <summary>A smooth curve through the keys that never overshoots them.</summary>
    public KeyCurve(params ReadOnlySpan<(float Time, float Value)> keys)
        : this(keys, smooth: true) { }

    private KeyCurve(ReadOnlySpan<(float Time, float Value)> keys, bool smooth)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time)
                throw new ArgumentException("A curve's keys must rise in time.", nameof(keys));
        }

        this.keys = keys.ToArray();
        if (smooth && keys.Length > 2)
            slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float EndTime => keys[^1].Time;

    /// <summary>Straight lines between the keys.</summary>
    public static KeyCurve Linear(params ReadOnlySpan<(float Time, float Value)> keys) => new(keys, smooth: false);

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        if (slopes is null)
            return from.Value + rise * t;

        var bend = (1 - t) * (slopes[next - 1] * span - rise) + t * (rise - slopes[next] * span);
        return from.Value + rise * t + t * (1 - t) * bend;
    }

    /// <summary>The harmonic mean of the two neighbouring slopes keeps every stretch monotonic.</summary>
    private float SlopeAt(int index)
    {
        if (index == 0)
            return SlopeAfter(0);
        if (index == keys.Length - 1)
            return SlopeAfter(index - 1);

        var (before, after) = (SlopeAfter(index - 1), SlopeAfter(index));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int index) =>
        (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
