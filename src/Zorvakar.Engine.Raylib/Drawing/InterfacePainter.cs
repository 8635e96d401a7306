/*
 * Turns a frame's quads into one stream of vertices and draws it in runs of neighbours that share
 * a picture. Draw sets the blending, viewport and vertex array, sends the vertices, binds the
 * letter atlas and then issues the runs, putting the state back at the end. Shaders are compiled
 * on first need and kept until Dispose.
 */
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

/// <summary>Draws the interface's quads over the active framebuffer, with one call for each change of picture.</summary>
internal sealed unsafe class InterfacePainter(DeviceCache<Texture, DeviceTexture> textures) : IDisposable
{
    private const int PictureSlot = 0;
    private const int LetterSlot = 1;

    /// <summary>With and without pictures, with and without sweeps.</summary>
    private readonly ShaderProgram?[] shaders = new ShaderProgram?[4];
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly Texture2D letters = MakeLetterTexture();
    private readonly StreamedVertices<UiVertex> vertices = new(DescribeVertices);
    private int letterVersion;

    public void Draw(ReadOnlySpan<UiQuad> quads)
    {
        if (quads.IsEmpty)
            return;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        // The viewport spans the whole screen whatever the framebuffer's size, matching the screen
        // size given to the shaders.
        Rlgl.Viewport(0, 0, (int)Screen.Size.X, (int)Screen.Size.Y);
        // Bound before the vertices are sent, because a buffer that grows there records its
        // attributes in the bound vertex array.
        Rlgl.EnableVertexArray(vertexArray);
        SendVertices(quads);
        BindLetters();
        DrawRuns(quads);

        // The world, drawn after the interface when the interface has a picture of its own, binds its pictures to
        // the active slot and reads them from the first.
        Rlgl.ActiveTextureSlot(PictureSlot);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        foreach (var shader in shaders)
            shader?.Dispose();
        Rlgl.UnloadVertexArray(vertexArray);
        vertices.Dispose();
        UnloadTexture(letters);
    }

    private static Texture2D MakeLetterTexture()
    {
        const PixelFormat grey = PixelFormat.UncompressedGrayscale;
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, GlyphAtlas.Width, GlyphAtlas.Height, grey, 1),
            Width = GlyphAtlas.Width,
            Height = GlyphAtlas.Height,
            Format = grey,
            Mipmaps = 1,
        };
        // The texture was allocated without data, so the whole atlas is sent once here; later
        // changes go through BindLetters.
        UpdateTexture(texture, GlyphAtlas.Pixels);
        SetTextureFilter(texture, TextureFilter.Bilinear);
        SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>
    /// Quads are drawn in their order, in runs that share a picture or have none, each with the least shader that
    /// draws it.
    /// </summary>
    private void DrawRuns(ReadOnlySpan<UiQuad> quads)
    {
        var first = 0;
        // Runs one step past the end to close the last run: pictures A, A, B draw quads 0 to 1 at
        // i = 2 and quad 2 at i = 3.
        for (var i = 1; i <= quads.Length; i++)
        {
            if (i < quads.Length && quads[i].Texture == quads[first].Texture)
                continue;
            DrawRun(quads, first, i);
            first = i;
        }
    }

    private void DrawRun(ReadOnlySpan<UiQuad> quads, int first, int end)
    {
        var picture = quads[first].Texture;
        // One quad with a sweep below 1 puts the whole run on the sweeping shader, as a run is a
        // single draw call.
        var hasSweep = false;
        foreach (var quad in quads[first..end])
            hasSweep |= quad.Sweep < 1;
        var shader = ShaderFor(picture is not null, hasSweep);
        shader.Use();
        shader.Set("screen", new Vector3(Screen.Size, 0));
        shader.Set("picture", PictureSlot);
        shader.Set("letters", LetterSlot);
        if (picture is not null)
        {
            // BindLetters leaves the letters' slot active, so without this the picture would
            // replace the atlas there.
            Rlgl.ActiveTextureSlot(PictureSlot);
            Rlgl.EnableTexture(textures[picture].Handle.Id);
        }
        Rlgl.DrawVertexArray(first * UiVertex.PerQuad, (end - first) * UiVertex.PerQuad);
    }

    private ShaderProgram ShaderFor(bool picture, bool sweep)
    {
        // Two bits make the index: neither gives 0, a picture alone 1, a sweep alone 2 and both 3.
        var index = (picture ? 1 : 0) + (sweep ? 2 : 0);
        if (shaders[index] is { } made)
            return made;
        List<string> features = [];
        if (picture)
            features.Add("PICTURE");
        if (sweep)
            features.Add("SWEEP");
        return shaders[index] = ShaderProgram.Alone("interface", features);
    }

    private void BindLetters()
    {
        Rlgl.ActiveTextureSlot(LetterSlot);
        // Glyphs added since the last draw change the version; only then are the atlas's used
        // rows, counted from the top, sent again.
        if (letterVersion != GlyphAtlas.Version)
        {
            letterVersion = GlyphAtlas.Version;
            UpdateTextureRec(letters, new Rectangle(0, 0, GlyphAtlas.Width, GlyphAtlas.UsedRows), GlyphAtlas.Pixels);
        }
        Rlgl.EnableTexture(letters.Id);
    }

    private void SendVertices(ReadOnlySpan<UiQuad> quads)
    {
        var count = quads.Length * UiVertex.PerQuad;
        var room = vertices.Room(count);
        // Each quad fills its own stretch of PerQuad vertices in drawing order, which lets DrawRun
        // turn quad indices straight into vertex ranges.
        for (var i = 0; i < quads.Length; i++)
            UiVertex.Write(quads[i], room[(i * UiVertex.PerQuad)..]);
        vertices.Send(count);
    }

    private static void DescribeVertices()
    {
        for (var attribute = 0; attribute < UiVertex.Attributes; attribute++)
        {
            // Every attribute is four floats, or 16 bytes, so attribute 2 starts at byte 32 of
            // each vertex.
            Rlgl.SetVertexAttribute((uint)attribute, 4, Gl.Float, false, sizeof(UiVertex), attribute * sizeof(Vector4));
            Rlgl.EnableVertexAttribute((uint)attribute);
        }
    }
}
