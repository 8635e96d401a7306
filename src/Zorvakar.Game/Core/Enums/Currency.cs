namespace Zorvakar.Game;

/// <summary>What a price or reward is paid in. Keys are counted, never spent.</summary>
public enum Currency
{
    Coin = 0,
    Gem = 1,
    Key = 2,
    RealMoney = 3,
}
