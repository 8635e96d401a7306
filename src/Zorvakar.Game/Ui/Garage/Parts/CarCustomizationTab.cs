/*
 * Lights or dims one tab: SetHighLighted changes the icon's colour and the highlight together, and
 * OnStart dims the tab.
 */
namespace Zorvakar.Game;

/// <summary>The tab of one category of parts.</summary>
public sealed class CarCustomizationTab : Component
{
    public required CarPart carPart;
    public required Color iconNormalColor;
    public required Color iconHighLightColor;
    public required Picture iconImage;
    public required Node highLightParent;
    public Node? attentionNewAvailableMarker;

    public void SetHighLighted(bool isOn)
    {
        iconImage.Color = isOn ? iconHighLightColor : iconNormalColor;
        highLightParent.Active = isOn;
        // Lighting the tab counts as having seen what is new; dimming it later does not bring the
        // marker back.
        if (isOn)
            attentionNewAvailableMarker?.Active = false;
    }

    protected override void OnStart() => SetHighLighted(false);
}
