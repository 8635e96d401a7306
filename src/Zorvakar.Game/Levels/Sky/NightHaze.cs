namespace Zorvakar.Game;

/// <summary>Darkens the fog, which is also the horizon, as a sky turns from day to night.</summary>
public sealed class NightHaze : Component
{
    public required Renderer Sky;
    public required Color Day;
    public required Color Night;

    protected override void OnLateUpdate() =>
        Atmosphere.FogColor = Day.LerpTo(Night, Sky.Material[SkyRenderer.NightProperty]);
}
