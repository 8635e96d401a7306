namespace Zorvakar.Engine;

/// <summary>The graphics device's way of drawing a camera's view into a picture.</summary>
public abstract class Photographer
{
    /// <summary>Set by the host while it has a graphics device.</summary>
    public static Photographer? Current { get; set; }

    /// <summary>All that the screen shows, the interface included.</summary>
    public abstract Texture Capture();

    public abstract Texture TakePicture(Camera camera, int width, int height, bool cutOut);
}
