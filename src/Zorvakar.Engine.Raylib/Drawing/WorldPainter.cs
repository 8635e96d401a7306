using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>Draws a camera's view into the active framebuffer: shadows, sky, solids, then all that blends.</summary>
internal sealed class WorldPainter(DeviceCache<Texture, DeviceTexture> textures) : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;

    /// <summary>A copy of fewer triangles than this is sent whole, as picking out those that face the eye costs more.</summary>
    private const int LeastTrianglesToPick = 400;

    /// <summary>
    /// Two to four seconds: a mesh is sent again in a moment, and one that is gone, such as a car that the garage showed,
    /// should not hold its copies for long.
    /// </summary>
    private const int FramesPerMeshSweep = 120;

    private readonly DeviceCache<Mesh, DeviceMesh> meshes = new(mesh => new DeviceMesh(mesh), FramesPerMeshSweep);
    private readonly InstanceBuffer casterInstances = new();
    private readonly InstanceBuffer opaqueInstances = new();
    private readonly InstanceBuffer blendedInstances = new();
    private readonly SurfaceShaders surfaces = new();
    private readonly SkyPainter sky = new();
    private readonly List<ShaderProgram> informed = [];
    private readonly DrawList view = new();
    private readonly DrawingInParts parts = new();
    private ShaderProgram? depthShader;
    private ShadowMap? shadowMap;
    private MultisampleTarget? smoothTarget;
    private Vector2 pixels;
    private bool cutOut;

    /// <summary>Whether the sky is still to be drawn, as soon as the first part of the world is handed over.</summary>
    private bool isSkyDue;

    public void Draw(Camera camera, int width, int height, bool smoothEdges, bool asCutOut = false)
    {
        pixels = new Vector2(width, height);
        cutOut = asCutOut;
        informed.Clear();
        parts.StartFrame();
        view.Collect(camera, pixels.X / pixels.Y, withSky: !cutOut);

        Rlgl.DrawRenderBatchActive();
        var target = Rlgl.GetActiveFramebuffer();
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        if (view.HasShadows)
            DrawShadows();

        Rlgl.EnableFramebuffer(smoothEdges ? SmoothTarget(width, height).Framebuffer : target);
        Rlgl.Viewport(0, 0, width, height);
        isSkyDue = view.SkyShown is not null;
        // The sky fills every pixel that the world leaves, so clearing their colour would only paint them twice.
        if (isSkyDue && !smoothEdges)
            Gl.ClearDepth();
        else
            ClearScreen(camera.Background);
        DrawQueue(view.Opaque, opaqueInstances);
        if (isSkyDue)
            DrawSky();

        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        DrawQueue(view.Blended, blendedInstances);

        RestoreFlatDrawing();
        if (smoothEdges)
            SmoothTarget(width, height).ResolveInto(target);
        parts.HandOver();
        meshes.EndFrame();
    }

    public void ForgetMeshes() => meshes.Clear();

    /// <summary>
    /// Behind everything, after the first part of the solid world, which hides much of it from the sky's pixels, and
    /// handed over at once: a software renderer's threads colour it while the next part's triangles are worked out,
    /// where they would otherwise colour it at the end of the frame, when all else waits on them.
    /// </summary>
    private void DrawSky()
    {
        isSkyDue = false;
        Rlgl.DisableDepthMask();
        sky.Draw(view, pixels);
        Rlgl.EnableDepthMask();
        parts.HandOver();
    }

    /// <summary>Adds the pictures that this camera's view would draw now.</summary>
    public void AddPicturesSeen(Camera camera, int width, int height, HashSet<Texture> pictures)
    {
        view.Collect(camera, (float)width / height);
        foreach (var queue in (DrawQueue[])[view.Opaque, view.Blended])
        {
            foreach (ref readonly var batch in queue.Batches)
            {
                if (batch.Material.Texture is { } texture)
                    pictures.Add(texture);
            }
        }
    }

    public void Dispose()
    {
        IDisposable?[] parts =
        [
            meshes,
            casterInstances,
            opaqueInstances,
            blendedInstances,
            surfaces,
            sky,
            depthShader,
            shadowMap,
            smoothTarget,
        ];
        foreach (var part in parts)
            part?.Dispose();
    }

    private static bool IsShell(Material material) =>
        material is { HidesOwnInside: true, Blending: not Blending.Opaque };

    private static void SetCulling(in DrawBatch batch)
    {
        if (batch.Material.TwoSided)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        // The world is left-handed, so its fronts are what OpenGL calls backs.
        Rlgl.SetCullFace(batch.Mirrored ? CullBack : CullFront);
    }

    private static void RestoreFlatDrawing()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }

    private void ClearScreen(Color behind)
    {
        PackedPaint background = cutOut ? Color.Clear : behind.WithAlpha(1);
        Rlgl.ClearColor(background.R, background.G, background.B, background.A);
        Rlgl.ClearScreenBuffers();
    }

    private MultisampleTarget SmoothTarget(int width, int height)
    {
        if (smoothTarget is not null && smoothTarget.Size == (width, height))
            return smoothTarget;
        smoothTarget?.Dispose();
        return smoothTarget = new MultisampleTarget(width, height);
    }

    private void DrawShadows()
    {
        shadowMap ??= new ShadowMap();
        depthShader ??= new ShaderProgram("depth");
        shadowMap.BeginDrawing();
        depthShader.Use();
        depthShader.Set("viewProjection", view.ShadowProjection);
        casterInstances.Fill(view.ShadowCasters.Instances);
        foreach (ref readonly var batch in view.ShadowCasters.Batches)
        {
            SetCulling(batch);
            Draw(batch, casterInstances);
        }
        shadowMap.BindForReading();
    }

    private void DrawQueue(DrawQueue queue, InstanceBuffer instances)
    {
        instances.Fill(queue.Instances);
        foreach (ref readonly var batch in queue.Batches)
        {
            if (IsShell(batch.Material))
                continue;
            Prepare(batch);
            Draw(batch, instances, queue);
        }
        DrawShells(queue, instances, depthOnly: true);
        DrawShells(queue, instances, depthOnly: false);
    }

    /// <summary>See-through models first lay down their depth, so that only their nearest surface is coloured.</summary>
    private void DrawShells(DrawQueue queue, InstanceBuffer instances, bool depthOnly)
    {
        foreach (ref readonly var batch in queue.Batches)
        {
            if (!IsShell(batch.Material))
                continue;
            Prepare(batch);
            Rlgl.EnableDepthMask();
            Rlgl.ColorMask(!depthOnly, !depthOnly, !depthOnly, !depthOnly);
            Draw(batch, instances, queue);
        }
    }

    /// <param name="seen">The camera's queue that holds the batch, when the triangles that face away from it are culled.</param>
    private void Draw(in DrawBatch batch, InstanceBuffer instances, DrawQueue? seen = null)
    {
        var mesh = meshes[batch.Mesh];
        var sent =
            seen is not null && MayLeaveOutBacks(batch) && EyeOf(seen.Instances[batch.First]) is { } eye
                ? mesh.DrawFacing(instances, batch.First, eye)
                : mesh.Draw(instances, batch.First, batch.Count);
        if (parts.Sent(sent) && isSkyDue && parts.IsPastFirstPart)
            DrawSky();
    }

    /// <summary>
    /// Whether the triangles of a batch that face away may be left out before they are sent: a lone copy, culled, and
    /// not moved by its shader. Each copy would need indices of its own.
    /// </summary>
    private static bool MayLeaveOutBacks(in DrawBatch batch) =>
        batch is { Count: 1, Material: { TwoSided: false, Waves: 0 } }
        && batch.Mesh.TriangleCount >= LeastTrianglesToPick;

    /// <summary>The eye in a copy's own space, if it has one.</summary>
    private Vector3? EyeOf(in DrawInstance copy)
    {
        var (x, y, z) = (copy.X, copy.Y, copy.Z);
        var world = new Matrix4x4(x.X, y.X, z.X, 0, x.Y, y.Y, z.Y, 0, x.Z, y.Z, z.Z, 0, x.W, y.W, z.W, 1);
        return Matrix4x4.Invert(world, out var toOwn) ? Vector3.Transform(view.Eye, toOwn) : null;
    }

    private void Prepare(in DrawBatch batch)
    {
        var faceted = meshes[batch.Mesh].Current().IsFaceted;
        var shader = surfaces.For(batch, view.HasShadows, faceted, ShaderInputs.HasExponentialFog(cutOut));
        shader.Use();
        if (!informed.Contains(shader))
        {
            informed.Add(shader);
            ShaderInputs.SetView(shader, view, pixels, cutOut);
        }
        ShaderInputs.SetMaterial(shader, batch.Material, batch.Mirrored);
        if (batch.Material.Texture is { } texture)
            Rlgl.EnableTexture(textures[texture].Handle.Id);
        SetCulling(batch);
    }
}
