namespace Zorvakar.Game;

/// <summary>Switches the levels' lights off for the menu and the garage, which have their own.</summary>
public sealed class SceneLightsToggler : Component
{
    /// <summary>Lights with this tag stay on.</summary>
    public const string MenuLightTag = "MenuLight";

    public BoolVariable lightsEnabledBoolVariable = new(true);

    public void ToggleSceneLights(bool enabled)
    {
        lightsEnabledBoolVariable.RuntimeValue = enabled;
        foreach (var light in Light.All)
        {
            if (enabled || light.Node.Tag != MenuLightTag)
                light.Enabled = enabled;
        }
    }
}
