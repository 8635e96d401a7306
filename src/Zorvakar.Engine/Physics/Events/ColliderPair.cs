namespace Zorvakar.Engine;

internal enum PairPhase
{
    Began,
    Stayed,
    Ended,
}

/// <summary>Two colliders, the older first, in the lives that they had when the pair was made.</summary>
internal readonly record struct ColliderPair(Collider First, Collider Second, long Key)
{
    /// <summary>Both are still in the same life, though perhaps suspended.</summary>
    public bool IsIntact => Key == KeyOf(First, Second);

    public bool IsLive => IsIntact && First.IsActiveAndEnabled && Second.IsActiveAndEnabled;

    public static ColliderPair Of(Collider a, Collider b) =>
        a.Serial < b.Serial ? new ColliderPair(a, b, KeyOf(a, b)) : new ColliderPair(b, a, KeyOf(b, a));

    private static long KeyOf(Collider first, Collider second) => ((long)first.Serial << 32) | (uint)second.Serial;
}
