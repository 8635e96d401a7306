/*
 * Switches a sidebar button between two looks: SetIsHighlighted gives icon and title one common
 * colour and shows the highlight node only when highlighted.
 */
namespace Zorvakar.Game;

public sealed class MainMenuSideButton : Component
{
    public required Node highLight;
    public required Picture iconImage;
    public required Label titleText;
    public required Color highlightedIconColor;
    public required Color nonHighlightedIconColor;

    public void SetIsHighlighted(bool isHL)
    {
        iconImage.Color = titleText.Color = isHL ? highlightedIconColor : nonHighlightedIconColor;
        highLight.Active = isHL;
    }
}
