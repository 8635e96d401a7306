namespace Zorvakar.Game;

/// <summary>The amounts on the button that offers a bonus for a video.</summary>
public sealed class SuccessAdBonus : Component
{
    public required Label coinsAmountText;
    public required Label gemsAmountText;
}
