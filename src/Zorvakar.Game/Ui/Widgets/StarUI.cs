namespace Zorvakar.Game;

/// <summary>A star that is either earned or not.</summary>
public sealed class StarUI : Component
{
    public required Picture activeStarImage;
    public Picture? inactiveStarImage;

    public void SetStarIsActive(bool isActive)
    {
        activeStarImage.Enabled = isActive;
        inactiveStarImage?.Enabled = !isActive;
    }
}
