namespace Zorvakar.Engine;

/// <summary>
/// A view along its node's forward axis. Screen points are pixels from the bottom left corner.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The camera that the window shows: highest priority, the latest enabled on a tie.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Running)
            {
                if (!camera.Offscreen && (best is null || camera.Priority >= best.Priority))
                    best = camera;
            }
            return best;
        }
    }

    public int Priority { get; set; }

    /// <summary>Only takes pictures, and never becomes <see cref="Main"/>.</summary>
    public bool Offscreen { get; set; }

    /// <summary>Vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Metres to the nearest thing drawn.</summary>
    public float Near { get; set; } = 0.5f;

    /// <summary>Metres to the farthest thing drawn.</summary>
    public float Far { get; set; } = 3000;

    /// <summary>Seen where there is no sky.</summary>
    public Color Background { get; set; } = Color.Hex(0x2B1636);

    /// <summary>One bit for each layer that it draws.</summary>
    public int LayerMask { get; set; } = -1;

    /// <summary>When set, nothing outside this node's tree is drawn.</summary>
    public Node? Subject { get; set; }

    /// <summary>The point's pixel, with its distance along the view in z (negative behind).</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        var pixel = local.Z == 0 ? Vector2.Zero : local.AsVector2() * PixelsPerUnit / local.Z;
        return new Vector3(Screen.Size / 2 + pixel, local.Z);
    }

    /// <summary>The point seen at a pixel, the given distance along the view.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var local = new Vector3((pixel - Screen.Size / 2) / PixelsPerUnit, 1) * depth;
        return Node.Position + Vector3.Transform(local, Node.Rotation);
    }

    /// <summary>
    /// Draws the view into a new picture, enabled or not. A cut-out has no sky or fog and is clear
    /// where nothing stands. Without a graphics device the picture is blank.
    /// </summary>
    public Texture TakePicture(int width, int height, bool cutOut = false) =>
        Photographer.Current?.TakePicture(this, width, height, cutOut) ?? new Texture(width, height);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private float PixelsPerUnit => Screen.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
}
