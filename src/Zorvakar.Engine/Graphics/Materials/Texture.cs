using StbImageSharp;
using StbImageWriteSharp;

namespace Zorvakar.Engine;

/// <summary>
/// A picture in 8-bit RGBA with straight alpha, stored top row first. Its pixels are decoded or
/// generated only when first needed, so a game that draws nothing never pays for them.
/// </summary>
public sealed class Texture
{
    private const int BytesPerPixel = 4;
    private readonly Func<byte[]> makePixels;
    private readonly bool canMakeAgain;
    private readonly Lock gate = new();
    private byte[]? pixels;

    /// <summary>A picture with the given pixels, or a transparent one.</summary>
    public Texture(int width, int height, byte[]? pixels = null)
        : this(width, height, () => pixels ?? new byte[width * height * BytesPerPixel], canMakeAgain: false) { }

    private Texture(int width, int height, Func<byte[]> makePixels, bool canMakeAgain)
    {
        Width = width;
        Height = height;
        this.makePixels = makePixels;
        this.canMakeAgain = canMakeAgain;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>May be edited in place; call <see cref="MarkChanged"/> afterwards.</summary>
    public byte[] Pixels
    {
        get
        {
            lock (gate)
                return pixels ??= makePixels();
        }
    }

    /// <summary>Whether it tiles; otherwise its edge pixels stretch outward.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every change, so that the device knows when to read it again.</summary>
    public int Version { get; private set; }

    /// <summary>Reads a PNG file.</summary>
    public static Texture Load(string path) => FromPng(File.ReadAllBytes(path));

    public static Texture FromPng(byte[] png)
    {
        var info =
            ImageInfo.FromStream(new MemoryStream(png)) ?? throw new InvalidDataException("The data is not a picture.");
        return new Texture(
            info.Width,
            info.Height,
            () => ImageResult.FromMemory(png, StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data,
            canMakeAgain: true
        );
    }

    /// <summary>Paints a picture from (u, v), which run from 0 at its bottom left to 1.</summary>
    public static Texture Generate(int width, int height, Func<float, float, Color> colorAt, bool repeats = false) =>
        new(width, height, () => Rasterise(width, height, colorAt), canMakeAgain: false) { Repeats = repeats };

    /// <summary>The pixel in column x and row y, counted from the top left.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    /// <summary>Copies another picture in with its top left corner at (x, y).</summary>
    public void Paste(Texture picture, int x, int y)
    {
        var rowBytes = picture.Width * BytesPerPixel;
        for (var row = 0; row < picture.Height; row++)
        {
            var target = Pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel);
            picture.Pixels.AsSpan(row * rowBytes, rowBytes).CopyTo(target);
        }
        MarkChanged();
    }

    public void MarkChanged() => Version++;

    /// <summary>
    /// Lets go of the pixels of a picture that is read from a file and was never edited, once the graphics card holds
    /// its own copy: they are decoded again only if they are asked for once more.
    /// </summary>
    public void ForgetPixels()
    {
        if (!canMakeAgain || Version != 0)
            return;
        lock (gate)
            pixels = null;
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        var components = StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha;
        new ImageWriter().WritePng(Pixels, Width, Height, components, file);
    }

    private static byte[] Rasterise(int width, int height, Func<float, float, Color> colorAt)
    {
        var bytes = new byte[width * height * BytesPerPixel];
        var next = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                PackedPaint pixel = colorAt((x + 0.5f) / width, 1 - (y + 0.5f) / height);
                bytes[next++] = pixel.R;
                bytes[next++] = pixel.G;
                bytes[next++] = pixel.B;
                bytes[next++] = pixel.A;
            }
        }
        return bytes;
    }
}
