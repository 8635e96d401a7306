namespace Zorvakar.Engine;

/// <summary>The graphics device's way of drawing a camera's view into a picture.</summary>
public abstract class Photographer
{
    /// <summary>Set by the host while it has a graphics device.</summary>
    public static Photographer? Current { get; set; }

    public abstract Texture TakePicture(Camera camera, int width, int height, bool cutOut);
}
