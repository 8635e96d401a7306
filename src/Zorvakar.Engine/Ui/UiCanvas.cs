namespace Zorvakar.Engine;

/// <summary>
/// The root of a tree of interface elements. It covers the screen and scales with it, so that it is always at least
/// <see cref="DesignSize"/> units large. A canvas below another is drawn apart, by its own sort order.
/// </summary>
public sealed class UiCanvas : Component
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>Higher numbers are drawn later and get the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>
    /// Metres a unit. When set, the canvas stands in the world at its node, facing the camera, behind all screen
    /// canvases, and takes no input.
    /// </summary>
    public float? WorldScale { get; set; }

    public static float PixelsPerUnit =>
        Math.Max(0.01f, Math.Min(Screen.Size.X / DesignSize.X, Screen.Size.Y / DesignSize.Y));

    /// <summary>Around the origin, in units.</summary>
    public Rect Area
    {
        get
        {
            var size = WorldScale is null ? Screen.Size / PixelsPerUnit : DesignSize;
            return new Rect(-size / 2, size);
        }
    }

    /// <summary>From units to pixels; null for a canvas in the world that the camera cannot see.</summary>
    internal Matrix3x2? ToScreen =>
        WorldScale is { } scale
            ? Projected(scale * Node.Scale.Y)
            : Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    protected override void OnEnable() => Runtime.System<UiSystem>().Canvases.Add(this);

    protected override void OnDisable() => Runtime.System<UiSystem>().Canvases.Remove(this);

    private Matrix3x2? Projected(float metresPerUnit)
    {
        const float nearestDistance = 1;
        if (Camera.Main is not { } camera)
            return null;
        var origin = camera.WorldToScreen(Node.Position);
        if (origin.Z < nearestDistance)
            return null;
        var metreAbove = camera.WorldToScreen(Node.Position + camera.Node.Up);
        return Matrix3x2.CreateScale((metreAbove.Y - origin.Y) * metresPerUnit)
            * Matrix3x2.CreateTranslation(origin.X, origin.Y);
    }
}
