using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

/// <summary>
/// A software renderer fills pixels on its own threads, and the interface, drawn last, kept the frame waiting on them
/// at its end. Drawn first into a picture of its own, it is filled while the world's triangles are worked out, and
/// only laying the picture over the world is left for the end.
/// </summary>
internal sealed unsafe class InterfaceLayer : IDisposable
{
    private const int VerticesPerRectangle = UiVertex.PerQuad;

    private readonly LayerCover cover = new();
    private readonly ShaderProgram shader = ShaderProgram.Alone("layer");
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly StreamedVertices<Vector2> vertices = new(() =>
    {
        Rlgl.SetVertexAttribute(0, 2, Gl.Float, false, sizeof(Vector2), 0);
        Rlgl.EnableVertexAttribute(0);
    });
    private RenderTexture2D target;

    /// <summary>Draws the quads into the picture, and hands them over to be filled at once.</summary>
    public void Paint(ReadOnlySpan<UiQuad> quads, int width, int height, InterfacePainter painter)
    {
        var screen = Rlgl.GetActiveFramebuffer();
        Prepare(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        painter.Draw(quads);
        Rlgl.DrawRenderBatchActive();
        Gl.Flush();
        Rlgl.EnableFramebuffer(screen);
        cover.Cover(quads, width, height);
    }

    /// <summary>Lays the picture over the active framebuffer where the quads painted into it may have left pixels.</summary>
    public void LayOver()
    {
        var rectangles = cover.Rectangles;
        if (rectangles.Count == 0)
            return;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.Viewport(0, 0, target.Texture.Width, target.Texture.Height);
        Rlgl.EnableVertexArray(vertexArray);
        SendRectangles(rectangles);
        shader.Use();
        shader.Set("screen", new Vector3(target.Texture.Width, target.Texture.Height, 0));
        shader.Set("layer", 0);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(target.Texture.Id);
        Rlgl.DrawVertexArray(0, rectangles.Count * VerticesPerRectangle);

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        shader.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        vertices.Dispose();
        if (target.Id != 0)
            UnloadRenderTexture(target);
    }

    private void Prepare(int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
            return;
        if (target.Id != 0)
            UnloadRenderTexture(target);
        target = LoadRenderTexture(width, height);
    }

    private void SendRectangles(IReadOnlyList<(Vector2 Min, Vector2 Max)> rectangles)
    {
        var count = rectangles.Count * VerticesPerRectangle;
        var room = vertices.Room(count);
        for (var i = 0; i < rectangles.Count; i++)
        {
            var (min, max) = rectangles[i];
            for (var corner = 0; corner < VerticesPerRectangle; corner++)
                room[i * VerticesPerRectangle + corner] = min + UiVertex.Corners[corner] * (max - min);
        }
        vertices.Send(count);
    }
}
