namespace Zorvakar.Game;

/// <summary>The price tier of a part. The stored numbers are not in price order.</summary>
public enum CarPartTier
{
    COINS_200 = 0,
    COINS_500 = 1,
    COINS_1K = 2,
    GEMS_20 = 3,
    IAP_ONLY = 4,
    COINS_700 = 5,
    COINS_1500 = 6,
    COINS_2K = 7,
    COINS_3K = 8,
    GEMS_5 = 9,
    GEMS_10 = 10,
    GEMS_30 = 11,
    GEMS_40 = 12,
    GEMS_50 = 13,
}
