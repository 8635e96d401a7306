namespace Zorvakar.Game;

/// <summary>While it exists, the sky drifts at a steady speed instead of following the car.</summary>
public sealed class OverrideSkybox : Component
{
    public float Speed = 1;

    protected override void OnStart() => SkyboxManager.Instance.SetSkyboxOverrided(true, Speed);

    protected override void OnDestroy() => SkyboxManager.Current?.SetSkyboxOverrided(false, 0);
}
