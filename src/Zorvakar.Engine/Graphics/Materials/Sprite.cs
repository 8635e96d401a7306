namespace Zorvakar.Engine;

/// <summary>A rectangle of a texture, in pixels from the texture's top left corner.</summary>
public sealed record Sprite(Texture Texture, int X, int Y, int Width, int Height)
{
    public Sprite(Texture texture)
        : this(texture, 0, 0, texture.Width, texture.Height) { }

    /// <summary>Pixels at each edge that keep their size when sliced: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Reads a whole PNG file.</summary>
    public static Sprite Load(string path) => new(Texture.Load(path));
}
