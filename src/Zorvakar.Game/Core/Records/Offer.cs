namespace Zorvakar.Game;

/// <summary>
/// A bundle on sale for a while: coins, gems and items for one price. It arrives with the player's data from the
/// server.
/// </summary>
public sealed class SpecialOffer
{
    public SpecialOfferType SpecialOfferType;
    public string? Name;
    public int ID;
    public int CoinsAmount;
    public int GemsAmount;
    public int[]? Items;

    /// <summary>The store product behind the bundle; its price is looked up under this.</summary>
    public string? CatalogItem;

    /// <summary>As the server counted them when it sent the bundle.</summary>
    public int SecondsLeft;

    public bool IsNew;

    private DateTime endTime;

    /// <summary>
    /// Fixes the end once, so that the card can count down from the clock instead of keeping its own tally.
    /// </summary>
    public void Initialize() => endTime = Clock.LocalNow.AddSeconds(SecondsLeft);

    /// <summary>In local time, as the card's countdown compares it.</summary>
    public DateTime GetEndTime() => endTime;

    public string GetPrice() => IapManager.Instance.GetSpecialOfferPrice(CatalogItem ?? "");
}
