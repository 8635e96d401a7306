namespace Zorvakar.Game;

/// <summary>Keeps a panel that stands in the world floating by an upper corner of the screen.</summary>
public sealed class WorldSpaceCanvasFollowCamera : Component
{
    /// <summary>Metres in front of the camera, before the offset.</summary>
    private const float Depth = 5;

    /// <summary>The share of the way to its place that it covers each frame.</summary>
    private const float CatchUp = 0.5f;

    private Camera? mainCam;

    /// <summary>Degrees added to the camera's Euler angles.</summary>
    public Vector3 rotationOffset { get; set; }

    /// <summary>Pixels from the corner in x and y, and metres of depth in z.</summary>
    public Vector3 positionOffset { get; set; }

    /// <summary>Shares of the screen from the corner in x and y, and metres of depth in z.</summary>
    public Vector3 relativePositionOffset { get; set; }

    public bool anchorToLeftSideOfScreen { get; set; }

    public bool useRelativePositionOffset { get; set; }

    protected override void OnStart() => mainCam = Camera.Main;

    protected override void OnUpdate()
    {
        if (!mainCam.Exists())
            return;

        var screen = Screen.SafeArea.Size;
        var corner = new Vector2(anchorToLeftSideOfScreen ? 0 : screen.X, screen.Y);
        var offset = useRelativePositionOffset ? relativePositionOffset * new Vector3(screen, 1) : positionOffset;
        var place = mainCam.ScreenToWorld(corner + offset.AsVector2(), Depth + offset.Z);
        var rotation = Quaternion.Euler(mainCam.Node.Angles + rotationOffset);
        Node.SetPose(Node.Position.LerpTo(place, CatchUp), Node.Rotation.LerpTo(rotation, CatchUp));
    }
}
