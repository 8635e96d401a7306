namespace Zorvakar.Engine;

/// <summary>
/// A value at a time of a clip, and the easing by which it is reached from the key before.
/// Written as a tuple: <c>(0.3f, 1)</c> or <c>(0.3f, 1, Ease.EaseOutBack)</c>.
/// </summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Key<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Key<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
