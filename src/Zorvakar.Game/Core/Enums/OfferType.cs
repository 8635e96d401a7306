namespace Zorvakar.Game;

/// <summary>
/// Which look a bundle's card wears; the look also gives the card a title when the bundle has no name.
/// </summary>
public enum SpecialOfferType
{
    Default = 0,
    Charger = 1,
    Catalina = 2,
}
