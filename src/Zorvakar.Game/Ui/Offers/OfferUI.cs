namespace Zorvakar.Game;

/// <summary>One bundle's card, with a live countdown; used in the store and in the menu's window.</summary>
public sealed class SpecialOfferUI : Component
{
    private const int TimeParts = 4;

    public required UI ui;
    public required IReadOnlyList<SpecialOfferTypeSO> specialOfferTypeSOs;

    private float nextTimeUpdate;

    /// <summary>The bundle on show, read by the countdown and the buy button.</summary>
    public SpecialOffer? Offer { get; private set; }

    protected override void OnUpdate()
    {
        if (Clock.RealTime >= nextTimeUpdate)
            UpdateTimeEverySecond();
    }

    public void SetUpUi(SpecialOffer offer)
    {
        Offer = offer;
        var type = specialOfferTypeSOs.FirstOrDefault(each => each.specialOfferType == offer.SpecialOfferType);
        ui.titleText.Text = string.IsNullOrEmpty(offer.Name) ? type?.titleText ?? ui.titleText.Text : offer.Name;
        ui.priceAmountText?.Text = offer.GetPrice();
        if (type is not null)
        {
            ui.mainOfferImage.Sprite = type.mainBgSprite();
            ui.infoText.Text = type.infoText;
        }

        foreach (var (slot, label) in ui.itemizedContentsTexts.Index())
        {
            var line = type?.itemizedContentsText.ElementAtOrDefault(slot);
            label.Node.Active = line is not null;
            label.Text = line ?? "";
        }
        UpdateTimeEverySecond();
    }

    public void UpdateTimeEverySecond()
    {
        nextTimeUpdate = Clock.RealTime + 1;
        if (Offer is not null)
            ui.timeLeftText?.Text =
                "Time left: " + (Offer.GetEndTime() - Clock.LocalNow).GetTimeRemaingString(TimeParts);
    }

    /// <summary>The card shown after buying has no price or countdown, so both may be missing.</summary>
    public sealed record UI(
        Picture mainOfferImage,
        Label titleText,
        Label infoText,
        Label[] itemizedContentsTexts,
        Label? priceAmountText,
        Label? timeLeftText
    );
}
