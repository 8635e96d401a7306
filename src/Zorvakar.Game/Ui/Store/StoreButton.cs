namespace Zorvakar.Game;

/// <summary>A shortcut to the store that tells when there are gems to be had for an ad, and then leads to them.</summary>
public sealed class StoreButton : Component
{
    public required OpenStore openStore;
    public required Node enabledIfAdsAvailable;
    public Node? enabledIfNewSpecialOffersAvailable;

    protected override void OnStart()
    {
        Listen(IronSourceManager.Instance.OnRewardedAvailabilityChanged, SetShopButton);
        SetShopButton();
    }

    public void SetShopButton()
    {
        var hasAd = IronSourceManager.Instance.IsIapGemsRewardedAdAvailable;
        enabledIfNewSpecialOffersAvailable?.Active = false;
        enabledIfAdsAvailable.Active = hasAd;
        openStore.storeOpensAtPosition = hasAd ? StoreOpensAtPosition.DEALS : StoreOpensAtPosition.TOP;
    }
}
