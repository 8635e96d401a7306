namespace Zorvakar.Engine;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static Placement Identity => new(Vector3.Zero, Quaternion.Identity);

    public Placement Inverted => new(Rotation.Inverted * -Position, Rotation.Inverted);

    public static Placement Of(Node node) => new(node.Position, node.Rotation);

    public static Placement operator *(Placement outer, Placement inner) =>
        new(outer.Apply(inner.Position), (outer.Rotation * inner.Rotation).Normalized);

    public Vector3 Apply(Vector3 point) => Position + Rotation * point;

    public Vector3 Undo(Vector3 point) => Rotation.Inverted * (point - Position);

    /// <summary>Apart by no more than rounding errors: about a millimetre and a hundredth of a degree.</summary>
    public bool IsNear(Placement other) =>
        Vector3.DistanceSquared(Position, other.Position) < Slack(Position) && IsSameTurn(Rotation, other.Rotation);

    private static float Slack(Vector3 position) => 1e-6f + position.LengthSquared() * 2e-13f;

    private static bool IsSameTurn(Quaternion a, Quaternion b) =>
        Math.Min((a - b).LengthSquared(), (a + b).LengthSquared()) < 1e-8f;
}
