namespace Zorvakar.Game;

/// <summary>An item's kind and base price, by which a purchase is valued in experience.</summary>
public sealed record ItemData(ItemType Type, Currency Currency, int Price);

/// <summary>Which variant of which category of which car a part item is. Variant 0 is the stock part.</summary>
public sealed record CarPartData(Car Car, CarPart CarPart, int Index);
