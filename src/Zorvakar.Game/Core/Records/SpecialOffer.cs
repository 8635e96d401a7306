namespace Zorvakar.Game;

/// <summary>A bundle that the backend offers this player for a while.</summary>
public sealed class SpecialOffer
{
    public SpecialOfferType SpecialOfferType;
    public string? Name;
    public int ID;
    public int CoinsAmount;
    public int GemsAmount;
    public int[]? Items;

    /// <summary>The store's product id.</summary>
    public string? CatalogItem;

    /// <summary>How long the offer runs from the moment it is received.</summary>
    public int SecondsLeft;

    public bool IsNew;

    private DateTime endTime;

    /// <summary>Starts the offer's clock.</summary>
    public void Initialize() => endTime = Clock.LocalNow.AddSeconds(SecondsLeft);

    /// <summary>In local time.</summary>
    public DateTime GetEndTime() => endTime;

    public string GetPrice() => IapManager.Instance.GetSpecialOfferPrice(CatalogItem ?? "");
}
