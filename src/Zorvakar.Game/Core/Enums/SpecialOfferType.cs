namespace Zorvakar.Game;

/// <summary>The kind of a limited-time offer, which chooses its default name.</summary>
public enum SpecialOfferType
{
    Default = 0,
    Charger = 1,
    Catalina = 2,
}
