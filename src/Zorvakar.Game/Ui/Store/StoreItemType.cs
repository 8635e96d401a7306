/*
 * Keys for the looks that a StoreItem holds in its properties.
 */
namespace Zorvakar.Game;

public enum StoreItemType
{
    GEMS_TO_COINS,
    IAP_TO_GEMS,
    FREE_OFFER_GEMS,
    REWARDED_AD_GEMS,
}
