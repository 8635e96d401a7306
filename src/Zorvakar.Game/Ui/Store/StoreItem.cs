namespace Zorvakar.Game;

/// <summary>One tile of the store: what it gives and what it costs.</summary>
public sealed class StoreItem : Component
{
    public required Picture soldItemIconImage;
    public Picture? boughtWithCurrencyIconImage;
    public Picture? frameImage;
    public Label? amountToGetText;

    /// <summary>Lies over the tile, and takes its clicks, while it is disabled.</summary>
    public required Node disablerParent;

    /// <summary>The tile's look as each type that it can show.</summary>
    public required Dictionary<StoreItemType, StoreItemProperties> properties;

    public void SetStoreItemUi(StoreItemType type, int amountToGet, string? priceAmount)
    {
        foreach (var (otherType, other) in properties)
            other.priceParent.Active = otherType == type;

        var look = properties[type];
        Dress(soldItemIconImage, look.soldItemIconSprite);
        Dress(boughtWithCurrencyIconImage, look.currencyIconSprite);
        Dress(frameImage, look.frameSprite);
        amountToGetText?.SetNumber(amountToGet, "N0", prefix: "+");
        look.amountToPayText?.Text = priceAmount ?? "";
    }

    public void SetEnabled(bool isEnabled) => disablerParent.Active = !isEnabled;

    private static void Dress(Picture? image, Sprite? sprite) => image?.Sprite = sprite ?? image.Sprite;

    /// <summary>A sprite that is not set leaves the tile's own.</summary>
    public sealed record StoreItemProperties(
        Node priceParent,
        Label? amountToPayText = null,
        Sprite? soldItemIconSprite = null,
        Sprite? currencyIconSprite = null,
        Sprite? frameSprite = null
    );
}
