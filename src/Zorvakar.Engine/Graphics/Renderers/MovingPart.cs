namespace Zorvakar.Engine;

/// <summary>A part of a <see cref="SceneryPiece"/> that repeats one motion for ever, such as a mill's sails.</summary>
/// <param name="Period">The seconds after which the motion repeats.</param>
/// <param name="PoseAt">Its pose on the piece, by the angle from 0 to 360 that the cycle has come round.</param>
public sealed record MovingPart(Mesh Mesh, float Period, Func<float, Matrix4x4> PoseAt)
{
    private const int CycleSamples = 16;

    /// <summary>The room that it moves in.</summary>
    private Bounds Sweep { get; } =
        Enumerable
            .Range(0, CycleSamples)
            .Select(i => Mesh.Bounds.Transform(PoseAt(360f * i / CycleSamples)))
            .Aggregate(Bounds.Empty, (all, box) => all.Include(box));

    /// <summary>Turns about the z axis of a hub.</summary>
    public static MovingPart Turning(Mesh mesh, Matrix4x4 hub, float period) =>
        new(mesh, period, cycle => Rolled(cycle) * hub);

    /// <summary>Rocks about the z axis of a hub, so many degrees each way.</summary>
    public static MovingPart Rocking(Mesh mesh, Matrix4x4 hub, float period, float degrees) =>
        new(mesh, period, cycle => Rolled(Scalar.Sin(cycle) * degrees) * hub);

    /// <summary>The bounds of a mesh together with all that moves on it.</summary>
    public static Bounds RoomFor(Mesh frame, MovingPart[] parts)
    {
        var room = frame.Bounds;
        foreach (var part in parts)
            room = room.Include(part.Sweep);
        return room;
    }

    public Matrix4x4 PoseAfter(float seconds) => PoseAt(360 * Scalar.Repeat(seconds / Period, 1));

    private static Matrix4x4 Rolled(float degrees) => Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees));
}
