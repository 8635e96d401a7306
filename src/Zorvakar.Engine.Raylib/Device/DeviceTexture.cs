/*
 * Copies a texture's pixels to the graphics card and keeps that copy in step with its source. The
 * constructor reserves an empty level 0, and Upload fills it and adds the smaller levels. Handle
 * uploads again when the source's version has moved on, so read it for each use rather than
 * keeping the result.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

/// <summary>The graphics card's copy of a texture, with mipmaps; v = 0 is its top row.</summary>
internal sealed unsafe class DeviceTexture : IDisposable
{
    private readonly Texture source;
    private Texture2D handle;
    private int version;

    public DeviceTexture(Texture source)
    {
        this.source = source;
        handle = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, source.Width, source.Height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = source.Width,
            Height = source.Height,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Upload();
        // Must follow Upload: Raylib picks a filter that blends mipmaps only if the handle already
        // counts more than one level.
        SetTextureFilter(handle, TextureFilter.Trilinear);
        SetTextureWrap(handle, source.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    public Texture2D Handle
    {
        get
        {
            if (version != source.Version)
                Upload();
            return handle;
        }
    }

    public void Dispose() => UnloadTexture(handle);

    private void Upload()
    {
        version = source.Version;
        var pixels = source.Pixels;
        UpdateTexture(handle, pixels);
        UploadSmallerLevels(pixels);
        source.ForgetPixels();
    }

    private void UploadSmallerLevels(byte[] pixels)
    {
        var (width, height, levels) = (source.Width, source.Height, 1);
        // A 4x4 texture sends 2x2 as level 1 and 1x1 as level 2, which leaves the count at 3,
        // level 0 included.
        while (width > 1 || height > 1)
        {
            (width, height, pixels) = MipChain.Halve(width, height, pixels);
            Gl.SetTextureLevel(handle.Id, levels++, width, height, pixels);
        }
        handle.Mipmaps = levels;
    }
}
