namespace Zorvakar.Game;

/// <summary>Fills a few cards with the player's open offers, and shows its contents only while there are any.</summary>
public sealed class OfferShelf : Component
{
    public required Node Contents;
    public required SpecialOfferUI[] Cards;

    /// <summary>The first open offer; null when there is none.</summary>
    public SpecialOffer? First { get; private set; }

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // Offers cannot be bought without the backend, so they are not shown without it either.
        var offers = PlayfabManager.Instance.IsReady ? PlayfabDataManager.Instance.SpecialOffers : null;
        var shown = 0;
        First = null;
        foreach (var offer in offers ?? [])
        {
            if (offer.GetEndTime() <= Clock.LocalNow)
                continue;
            First ??= offer;
            if (shown == Cards.Length)
                break;
            var card = Cards[shown++];
            if (card.Offer != offer)
                card.SetUpUi(offer);
        }

        for (var i = 0; i < Cards.Length; i++)
            Cards[i].Node.Active = i < shown;
        Contents.Active = First is not null;
    }
}
