namespace Zorvakar.Content;

/// <summary>A camera on a dolly track, for the moments before a run.</summary>
internal readonly record struct StartSweep(VirtualCamera Camera, DollyCart Cart)
{
    /// <param name="points">The track, in the parent's axes.</param>
    public static StartSweep Build(Node parent, params ReadOnlySpan<Vector3> points)
    {
        var track = parent.Child("Sweep track").Add(new Spline(points));
        var cart = parent.Child("Sweep cart").Add(new DollyCart { Track = track });
        var camera = new VirtualCamera
        {
            Priority = 0,
            Lens = new Lens(CameraRig.RestingView),
            Follow = cart.Node,
            Framing = new Vector2(-0.15f, -0.25f),
        };
        return new StartSweep(parent.Child("Sweep camera").Add(camera), cart);
    }
}
