namespace Zorvakar.Engine;

/// <summary>What a virtual camera offers in one frame.</summary>
/// <param name="FocusDistance">Metres to what it looks at; 0 when it has no target.</param>
internal readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Lens Lens, float FocusDistance)
{
    private Vector3 Focus => Position + Rotation * Vector3.Forward * FocusDistance;

    /// <summary>Between two cameras with targets, the point looked at is blended, so that the subject stays in frame.</summary>
    public Viewpoint BlendTo(Viewpoint to, float t)
    {
        var position = Position.LerpTo(to.Position, t);
        var rotation = Rotation.SlerpTo(to.Rotation, t);
        var lens = Lens.LerpTo(to.Lens, t);
        if (FocusDistance == 0 || to.FocusDistance == 0)
            return new Viewpoint(position, rotation, lens, 0);

        var toFocus = Focus.LerpTo(to.Focus, t) - position;
        return new Viewpoint(position, Quaternion.Facing(toFocus), lens, toFocus.Length());
    }
}
