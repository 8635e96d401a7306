/*
 * Draws the view's sky as one triangle without vertex data, using a starry or plain shader
 * compiled on first need.
 */
using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>Fills the screen with the sky, before anything else is drawn.</summary>
internal sealed class SkyPainter : IDisposable
{
    /// <summary>
    /// Has no attributes, but OpenGL's core profile requires a bound vertex array for any draw.
    /// </summary>
    private readonly uint noVertices = Rlgl.LoadVertexArray();
    private ShaderProgram? plain;
    private ShaderProgram? starry;

    public void Draw(DrawList view, Vector2 pixels)
    {
        // The view must have a sky; the caller checks that.
        var shader = view.SkyShown!.Current.Stars > 0 ? starry ??= new("sky", "STARRY") : plain ??= new("sky");
        shader.Use();
        ShaderInputs.SetView(shader, view, pixels, cutOut: false);
        shader.Set("viewForward", view.Forward);
        // Scaled by the half span, so that forward plus or minus this reaches the view's side
        // edges.
        shader.Set("viewRight", view.Right * view.HalfSpan.X);
        shader.Set("viewUp", view.Up * view.HalfSpan.Y);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(noVertices);
        plain?.Dispose();
        starry?.Dispose();
    }
}
