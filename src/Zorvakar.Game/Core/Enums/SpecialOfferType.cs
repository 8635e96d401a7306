namespace Zorvakar.Game;

/// <summary>Picks an offer card's picture and blurb, and its title when the backend sends no name.</summary>
public enum SpecialOfferType
{
    Default = 0,
    Charger = 1,
    Catalina = 2,
}
