namespace Zorvakar.Engine;

/// <summary>One animated value of a clip. It holds its first key's value before it and its last key's after it.</summary>
internal sealed class KeyTrack<T>(Action<T> set, Func<T, T, float, T> mix, Key<T>[] keys)
{
    public void Apply(float time) => set(ValueAt(time));

    private T ValueAt(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return mix(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
