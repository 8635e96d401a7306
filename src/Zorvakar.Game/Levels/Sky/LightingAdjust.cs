namespace Zorvakar.Game;

/// <summary>Sets the strength, and maybe the direction, of every light that is on, for as long as its level lasts.</summary>
public sealed class LightingAdjust : Component
{
    /// <summary>When set, the lights take its rotation.</summary>
    public Node? LightDirection;
    public float lightIntensity = 1.22f;

    private Light? directionalLight;
    private Quaternion originalDirectionOfLight;
    private float originalIntensity;

    protected override void OnStart()
    {
        foreach (var light in Light.All.Where(light => light.IsActiveAndEnabled))
        {
            (directionalLight, originalIntensity, originalDirectionOfLight) = (
                light,
                light.Intensity,
                light.Node.Rotation
            );
            light.Intensity = lightIntensity;
            if (LightDirection is not null)
                light.Node.Rotation = LightDirection.Rotation;
        }
    }

    /// <summary>
    /// It notes the lights before the level's fog parameters recolour the sun, so that what it puts back when the level
    /// ends is the base scene's light, and not the level's.
    /// </summary>
    protected override int CallOrder => -2;

    protected override void OnDestroy()
    {
        if (directionalLight.OrNull() is not { } light)
            return;
        light.Intensity = originalIntensity;
        if (LightDirection is not null)
            light.Node.Rotation = originalDirectionOfLight;
    }
}
