namespace Zorvakar.Game;

/// <summary>Fills a few cards with the player's open offers, and shows its contents only while there are any.</summary>
public sealed class SpecialOfferShelf : Component
{
    public required Node Contents;
    public required SpecialOfferUI[] Cards;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        // Offers cannot be bought without the backend, so they are not shown without it either.
        var offers = PlayfabManager.Instance.IsReady ? PlayfabDataManager.Instance.SpecialOffers : null;
        var shown = 0;
        foreach (var offer in offers ?? [])
        {
            if (shown == Cards.Length || offer.GetEndTime() <= Clock.LocalNow)
                continue;
            var card = Cards[shown++];
            if (card.Offer != offer)
                card.SetUpUi(offer);
        }

        for (var i = 0; i < Cards.Length; i++)
            Cards[i].Node.Active = i < shown;
        Contents.Active = shown > 0;
    }
}
