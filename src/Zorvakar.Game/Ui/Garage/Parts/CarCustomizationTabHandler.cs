/*
 * Lights and dims the tabs in one pass, by comparing each tab's part with the chosen one.
 */
namespace Zorvakar.Game;

/// <summary>Keeps at most one category of parts highlighted.</summary>
public sealed class CarCustomizationTabHandler : Component
{
    public required IReadOnlyList<CarCustomizationTab> carCustomizationTabs;

    public void OnTabSelected(CarCustomizationTab selected) => Highlight(selected.carPart);

    public void DeselectAllTabs() => Highlight(null);

    private void Highlight(CarPart? part)
    {
        // A null part equals no tab's part, so DeselectAllTabs dims them all.
        foreach (var tab in carCustomizationTabs)
            tab.SetHighLighted(tab.carPart == part);
    }
}
