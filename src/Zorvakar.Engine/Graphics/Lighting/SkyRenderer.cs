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

    private static int lastOrder;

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
    public Mesh? Clouds { get; set; }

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
        view.Add(Clouds, Material, turn * Node.LocalToWorld, Current.CloudTint, castsShadows: false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Order = ++lastOrder;
    }
}
