namespace Zorvakar.Game;

/// <summary>
/// Coins, gems and items sold together for a limited time, as the backend puts them in the player's record.
/// </summary>
public sealed class SpecialOffer
{
    public SpecialOfferType SpecialOfferType;
    public string? Name;
    public int ID;
    public int CoinsAmount;
    public int GemsAmount;
    public int[]? Items;

    /// <summary>What the store sells the bundle as, and so where its price comes from.</summary>
    public string? CatalogItem;

    /// <summary>Counted from when this copy arrived, not from when the backend made the offer.</summary>
    public int SecondsLeft;

    public bool IsNew;

    private DateTime endTime;

    /// <summary>
    /// Turns the seconds left into a fixed end, so that the countdown runs on while the game is open.
    /// </summary>
    public void Initialize() => endTime = Clock.LocalNow.AddSeconds(SecondsLeft);

    /// <summary>On the local clock, which the card's countdown reads.</summary>
    public DateTime GetEndTime() => endTime;

    public string GetPrice() => IapManager.Instance.GetSpecialOfferPrice(CatalogItem ?? "");
}
