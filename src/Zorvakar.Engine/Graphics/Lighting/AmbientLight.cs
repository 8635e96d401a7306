namespace Zorvakar.Engine;

/// <summary>Keeps the ambient light at its colours while it is enabled, whatever other scenes leave behind.</summary>
public sealed class AmbientLight : Component
{
    public required Color Sky { get; set; }
    public required Color Equator { get; set; }
    public required Color Ground { get; set; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() =>
        (Atmosphere.AmbientSky, Atmosphere.AmbientEquator, Atmosphere.AmbientGround) = (Sky, Equator, Ground);
}
