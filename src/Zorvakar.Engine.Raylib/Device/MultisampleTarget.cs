/*
 * Pairs a framebuffer with colour and depth renderbuffers of four samples a pixel. Drawing goes
 * into Framebuffer, and ResolveInto then blits the result into another framebuffer.
 */
using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>A framebuffer with several samples a pixel, which smooths the edges drawn into it.</summary>
internal sealed class MultisampleTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint color;

    public MultisampleTarget(int width, int height)
    {
        // Set before the buffers are attached, because Attach takes their dimensions from it.
        Size = (width, height);
        color = Attach(Gl.Rgba8, FramebufferAttachType.ColorChannel0);
        Attach(Gl.Depth24, FramebufferAttachType.Depth);
    }

    public (int Width, int Height) Size { get; }

    public uint Framebuffer { get; } = Rlgl.LoadFramebuffer();

    public void ResolveInto(uint framebuffer)
    {
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.Blit(Size.Width, Size.Height);
        // Binds the destination for reading as well as drawing, so that what follows no longer
        // touches the multisampled one.
        Rlgl.EnableFramebuffer(framebuffer);
    }

    /// <summary>Raylib deletes the depth buffer with its framebuffer.</summary>
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Framebuffer);
        // The colour renderbuffer does not go with the framebuffer as the depth does, so its id is
        // kept for this.
        Gl.DeleteRenderbuffer(color);
    }

    private uint Attach(uint format, FramebufferAttachType place)
    {
        var buffer = Gl.MakeRenderbuffer(format, Size.Width, Size.Height, Samples);
        Rlgl.FramebufferAttach(Framebuffer, buffer, place, FramebufferAttachTextureType.Renderbuffer, 0);
        return buffer;
    }
}
