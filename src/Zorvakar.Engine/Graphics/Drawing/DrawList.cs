namespace Zorvakar.Engine;

/// <summary>
/// What a camera sees, culled, sorted and batched, ready for a device to draw. It needs no device
/// itself, so tests can count a view's triangles and draw calls.
/// </summary>
public sealed class DrawList
{
    /// <summary>Width of the shadow map, in pixels.</summary>
    public const int ShadowResolution = 2048;

    /// <summary>Half the width of the square that gets shadows, in metres.</summary>
    private const float ShadowReach = 55;

    /// <summary>Half the depth of the shadow volume along the light, in metres.</summary>
    private const float ShadowDepth = 160;

    /// <summary>Meshes smaller than this share of their distance cover about a pixel.</summary>
    private const float SmallestVisible = 0.0012f;

    private readonly Frustum seen = new();
    private readonly Frustum shadowed = new();

    public DrawQueue Opaque { get; } = new(nearestFirst: true);

    /// <summary>See-through and additive things, from far to near.</summary>
    public DrawQueue Blended { get; } = new();
    public DrawQueue ShadowCasters { get; } = new();

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Half the width and height of the view one metre from the eye.</summary>
    public Vector2 HalfSpan { get; private set; }

    /// <summary>From the world to clip space, with depth from −1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }
    public Matrix4x4 ShadowProjection { get; private set; }
    public bool HasShadows { get; private set; }
    public Light? KeyLight { get; private set; }
    public Light? FillLight { get; private set; }
    public SkyRenderer? SkyShown { get; internal set; }

    /// <summary>Triangles in the main pass.</summary>
    public int Triangles => Opaque.Triangles + Blended.Triangles;

    /// <summary>Draw calls in the main pass.</summary>
    public int DrawCalls => Opaque.Batches.Length + Blended.Batches.Length;

    /// <summary>Gathers a camera's view afresh; the aspect is width over height.</summary>
    public DrawList Collect(Camera camera, float aspect = 16f / 9, bool withSky = true)
    {
        Aim(camera, aspect);
        Opaque.Clear();
        Blended.Clear();
        ShadowCasters.Clear();
        SkyShown = null;
        foreach (var renderer in Renderer.All)
        {
            var onLayer = (camera.LayerMask & (1 << renderer.Node.Layer)) != 0;
            if (onLayer && (camera.Subject is null || renderer.Node.IsWithin(camera.Subject)))
                Gather(renderer);
        }
        if (!withSky)
            SkyShown = null;
        SkyShown?.SubmitClouds(this);
        Opaque.Finish();
        Blended.Finish();
        ShadowCasters.Finish();
        return this;
    }

    /// <summary>Whether something within a sphere may be seen or may cast a shadow into view.</summary>
    public bool Concerns(Vector3 centre, float radius) =>
        seen.Touches(centre, new Vector3(radius)) || (HasShadows && shadowed.Touches(centre, new Vector3(radius)));

    /// <summary>Adds a mesh unless it is out of sight.</summary>
    /// <param name="sortFrom">A place that orders a whole cloud of blended meshes as one.</param>
    public void Add(
        Mesh mesh,
        Material material,
        in Matrix4x4 world,
        Color tint,
        bool castsShadows,
        Vector3? sortFrom = null
    )
    {
        var box = mesh.Bounds.Transform(world);
        var reach = box.Size / 2;
        var distance = Vector3.Distance(box.Center, Eye);
        if (mesh.TriangleCount == 0 || reach.Length() < distance * SmallestVisible)
            return;

        var opaque = material.Blending == Blending.Opaque;
        if (opaque && castsShadows && HasShadows && shadowed.Touches(box.Center, reach))
            ShadowCasters.Add(mesh, Material.Plain, world, tint, 0);
        if (!seen.Touches(box.Center, reach))
            return;
        if (opaque)
            Opaque.Add(mesh, material, world, tint, 0, Vector3.Distance(Vector3.Clamp(Eye, box.Min, box.Max), Eye));
        else if (tint.A > 0)
            Blended.Add(mesh, material, world, tint, BlendRank(material, sortFrom ?? box.Center));
    }

    private void Gather(Renderer renderer)
    {
        try
        {
            renderer.Submit(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, renderer);
        }
    }

    /// <summary>Decals lie under everything, and added light looks the same in any order.</summary>
    private float BlendRank(Material material, Vector3 place) =>
        material switch
        {
            { IsDecal: true } => float.NegativeInfinity,
            { Blending: Blending.Additive } => float.PositiveInfinity,
            _ => -Vector3.Distance(place, Eye),
        };

    private void Aim(Camera camera, float aspect)
    {
        var pose = camera.Node.LocalToWorld;
        Eye = pose.Translation;
        Right = Facet.Unit(pose.X.AsVector3());
        Up = Facet.Unit(pose.Y.AsVector3());
        Forward = Facet.Unit(pose.Z.AsVector3());
        var angle = float.DegreesToRadians(Math.Clamp(camera.FieldOfView, 1, 179));
        HalfSpan = new Vector2(aspect, 1) * MathF.Tan(angle / 2);
        ViewProjection = ToSignedDepth(
            Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up)
                * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, camera.Near, camera.Far)
        );
        seen.Set(ViewProjection);

        KeyLight = Light.Strongest();
        FillLight = Light.Strongest(except: KeyLight);
        HasShadows = Quality.HasShadows && KeyLight is not null;
        if (HasShadows)
            AimShadows(KeyLight!.Node.Forward);
    }

    private void AimShadows(Vector3 lightDirection)
    {
        const float Texel = 2 * ShadowReach / ShadowResolution;
        var up = Facet.Across(lightDirection).Up;
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, lightDirection, up);
        var focus = Vector3.Transform(Eye + Forward * ShadowReach * 0.75f, toLight);
        // Moving by whole texels keeps the edges of shadows from crawling.
        focus = Vector3.Round(focus / Texel) * Texel;
        ShadowProjection =
            toLight
            * Matrix4x4.CreateTranslation(-focus)
            * Matrix4x4.CreateScale(1 / ShadowReach, 1 / ShadowReach, 1 / ShadowDepth);
        shadowed.Set(ShadowProjection);
    }

    private static Matrix4x4 ToSignedDepth(Matrix4x4 projection) =>
        projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
