namespace Zorvakar.Game;

/// <summary>The section that the store scrolls to when it next opens.</summary>
public enum StoreOpensAtPosition
{
    TOP,
    DEALS,
    GEMS,
    COINS,
}
