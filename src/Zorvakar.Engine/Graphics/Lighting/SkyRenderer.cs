namespace Zorvakar.Engine;

/// <summary>
/// Fills the background with a sky; of several, the one enabled last shows. Its material's offset
/// turns the clouds and its <see cref="NightProperty"/> blends from day to night.
/// </summary>
public sealed class SkyRenderer : Renderer
{
    /// <summary>The material's named number that runs from 0 (day) to 1 (night).</summary>
    public const string NightProperty = "_LerpValue";

    /// <summary>Radians that the clouds turn for one unit of offset.</summary>
    private const float CloudTurn = 0.35f;

    /// <summary>
    /// The ring is cut by bearing into parts this wide, in degrees, so that what lies out of view is left out: a view
    /// takes in about 80 of the 360.
    /// </summary>
    private const float SectorDegrees = 30;

    private static int lastOrder;

    /// <summary>The clouds cut into sectors, once they are first drawn.</summary>
    private Mesh[]? cloudSectors;

    public SkyRenderer()
    {
        Material = Material.Unlit(Color.White);
        Material.FogShare = 0;
        Material[Material.OffsetProperty] = 0;
        Material[NightProperty] = 0;
    }

    public required Sky Day { get; set; }
    public Sky? Night { get; set; }

    /// <summary>A ring of unlit shapes modelled round the origin, drawn round the node.</summary>
    public Mesh? Clouds
    {
        get;
        set
        {
            field = value;
            cloudSectors = null;
        }
    }

    /// <summary>The sky as it looks now.</summary>
    public Sky Current => Night is { } night ? Sky.Lerp(Day, night, Math.Clamp(Material[NightProperty], 0, 1)) : Day;

    internal int Order { get; private set; }

    public override void Submit(DrawList view)
    {
        if (Order > (view.SkyShown?.Order ?? 0))
            view.SkyShown = this;
    }

    internal void SubmitClouds(DrawList view)
    {
        if (Clouds is null)
            return;
        var turn = Matrix4x4.CreateRotationY(Material[Material.OffsetProperty] * CloudTurn);
        var world = turn * Node.LocalToWorld;
        cloudSectors ??= CutIntoSectors(Clouds);
        foreach (var sector in cloudSectors)
            view.Add(sector, Material, world, Current.CloudTint, castsShadows: false);
    }

    private static Mesh[] CutIntoSectors(Mesh ring)
    {
        var sectors = (int)(360 / SectorDegrees);
        return MeshParts.Split(
            ring,
            sectors,
            middle => (int)((float.RadiansToDegrees(MathF.Atan2(middle.Z, middle.X)) + 180) / SectorDegrees) % sectors
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Order = ++lastOrder;
    }
}
