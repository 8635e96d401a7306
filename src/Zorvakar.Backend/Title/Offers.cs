/*
 * Chooses the offers a player sees right now and keeps in the offers table which were shown and
 * which were bought. Present adds a row when an offer is first shown, and RecordPurchase only
 * updates such a row, so an offer has to be presented before its purchase can be recorded. The
 * turn comes from the clock alone, so no rotation state is stored.
 */
namespace Zorvakar.Backend;

/// <summary>A special offer as the game reads it.</summary>
internal sealed record OfferMessage(
    int SpecialOfferType = 0,
    string? Name = null,
    int ID = 0,
    int CoinsAmount = 0,
    int GemsAmount = 0,
    int[]? Items = null,
    string? CatalogItem = null,
    int SecondsLeft = 0,
    bool IsNew = false
);

/// <summary>Special offers. Each can be bought once; those that share a store product take turns.</summary>
internal sealed class Offers(Database database, Lazy<TitleContent> content, TimeProvider time)
{
    private const int TurnSeconds = 3 * UnixTime.SecondsPerDay;
    private const int Catalina = 16;

    private static readonly Offer[] Catalogue =
    [
        new(Id: 1, Type: 0, "special_offer_5", Coins: 20_000, Gems: 250),
        new(Id: 2, Type: 1, "special_offer_5", Coins: 40_000, Gems: 100),
        new(Id: 3, Type: 2, "special_offer_10", Coins: 25_000, Gems: 400, Car: Catalina),
    ];

    /// <summary>The offers open to a player now: at most one a product, since a receipt names only the product.</summary>
    public List<OfferMessage> Present(string account, List<int> ownedItems)
    {
        var bought = database.Query(
            $"SELECT offer FROM offers WHERE account = {account} AND bought",
            row => row.GetInt32(0)
        );
        // The whole three-day turns on the clock, and the seconds already spent in the current
        // one.
        var (turn, secondsIntoTurn) = Math.DivRem(time.Seconds, TurnSeconds);
        var open = Catalogue.Where(offer => !bought.Contains(offer.Id) && !ItemsOf(offer).Any(ownedItems.Contains));

        var presented = new List<OfferMessage>();
        foreach (var product in open.GroupBy(offer => offer.Product))
        {
            // Offers 1 and 2 share a product: turn 100 gives 100 % 2 = 0, offer 1, and turn 101
            // gives offer 2. Once one is bought the group has a single member, which then shows in
            // each turn.
            var offer = product.ElementAt((int)(turn % product.Count()));
            // A row that already exists is ignored and counts as zero, so IsNew is true only the
            // first time.
            var added = database.Execute(
                $"INSERT OR IGNORE INTO offers (account, offer) VALUES ({account}, {offer.Id})"
            );
            presented.Add(
                new OfferMessage
                {
                    SpecialOfferType = offer.Type,
                    ID = offer.Id,
                    CoinsAmount = offer.Coins,
                    GemsAmount = offer.Gems,
                    Items = ItemsOf(offer),
                    CatalogItem = offer.Product,
                    SecondsLeft = (int)(TurnSeconds - secondsIntoTurn),
                    IsNew = added > 0,
                }
            );
        }

        return presented;
    }

    public void RecordPurchase(string account, int offer)
    {
        if (database.Execute($"UPDATE offers SET bought = 1 WHERE account = {account} AND offer = {offer}") == 0)
        {
            throw Refusal.Forbidden("This offer was never made to the player.");
        }
    }

    /// <summary>
    /// Empty without a car or a known item id, and such an offer is never hidden as already owned.
    /// </summary>
    private int[] ItemsOf(Offer offer) =>
        offer.Car is { } car && content.Value.CarItems.TryGetValue(car, out var item) ? [item] : [];

    /// <summary>The type chooses the card's picture and texts in the game.</summary>
    private sealed record Offer(int Id, int Type, string Product, int Coins, int Gems, int? Car = null);
}
