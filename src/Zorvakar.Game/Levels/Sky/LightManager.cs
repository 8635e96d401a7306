namespace Zorvakar.Game;

/// <summary>Switches all the lights of the loaded scenes together.</summary>
public sealed class LightManager : Singleton<LightManager>
{
    public void ToggleLights(bool enabled)
    {
        foreach (var light in Light.All)
            light.Enabled = enabled;
    }
}
