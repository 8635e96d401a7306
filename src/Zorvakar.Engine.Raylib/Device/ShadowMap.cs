using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>The depth of the world as the key light sees it.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int TextureSlot = 1;
    private const int Size = DrawList.ShadowResolution;

    private readonly uint framebuffer = Rlgl.LoadFramebuffer();

    /// <summary>Sixteen bits resolve a few millimetres over the light's depth, far less than the shadows' offset.</summary>
    private readonly uint depth = Gl.MakeDepthTexture(Size, Size);

    public ShadowMap()
    {
        Rlgl.FramebufferAttach(
            framebuffer,
            depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        var texture = new Texture2D { Id = depth, Mipmaps = 1 };
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Rlgl.EnableTexture(depth);
        Gl.CompareDepthOnLookUp();
        Rlgl.DisableTexture();
    }

    public void BeginDrawing()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    public void BindForReading()
    {
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(depth);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Raylib deletes the depth texture with its framebuffer.</summary>
    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}
