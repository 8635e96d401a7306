/*
 * Sells the offer held by its card. Open fills the card before activating the node, and enabling
 * hides both overlays. A buy that BuySpecialOffer accepts raises the processing screen, which
 * comes down when the purchase is credited, giving way to the success screen, or when the manager
 * reports no purchase in progress.
 */
namespace Zorvakar.Game;

/// <summary>A window over the menu with one bundle's card and its buy button.</summary>
public sealed class SpecialOfferPopup : Component
{
    public required SpecialOfferUI card;
    public required Node processingPurchaseScreen;
    public required Node PurchaseSuccessfullScreen;

    protected override void OnEnable()
    {
        ShowPurchaseFailed();
        ListenWhileEnabled(IapManager.Instance.OnPurchaseCredited, ShowPurchaseSucceeded);
    }

    protected override void OnUpdate()
    {
        // Also ends the wait for a purchase that finishes without being credited.
        if (!IapManager.Instance.IsPurchaseInProgress)
            processingPurchaseScreen.Active = false;
    }

    public void Open(SpecialOffer offer)
    {
        card.SetUpUi(offer);
        Node.Active = true;
    }

    public void OnBuyPressed()
    {
        if (card.Offer is { } offer && IapManager.Instance.BuySpecialOffer(offer.ID))
            ShowProcessingPurchase();
    }

    public void ShowProcessingPurchase() => processingPurchaseScreen.Active = true;

    public void ShowPurchaseSucceeded()
    {
        processingPurchaseScreen.Active = false;
        PurchaseSuccessfullScreen.Active = true;
    }

    public void ShowPurchaseFailed() => processingPurchaseScreen.Active = PurchaseSuccessfullScreen.Active = false;
}
