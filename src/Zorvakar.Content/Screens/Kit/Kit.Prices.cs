namespace Zorvakar.Content;

public static partial class Kit
{
    /// <summary>The colour of a price that the player cannot pay; dark enough to stand out on orange.</summary>
    public static readonly ColorSO TooDear = new(Color.Hex(0xFF5A4D));

    /// <summary>An orange button named "Buy", with a caption, a currency and a price. The rules arm it.</summary>
    public static Element PriceButton(out BuyButton buy, float width = 250, float height = 70)
    {
        var face = Row(
            Heading("Buy", height * 0.42f).As(out Label caption),
            Image(Art.Gem, height * 0.54f).As(out Picture money),
            Heading("0", height * 0.42f).As(out Label price)
        );
        var button = PushButton(UiColor.Orange, width, height, face.Gap(7).Fill(new Insets(12, 0))).Named("Buy");
        buy = new BuyButton
        {
            PurchaseText = caption,
            PriceText = price,
            MoneyImage = money,
            Button = button.Find<Button>(),
            CurrencySprites = [.. Enum.GetValues<Currency>().Select(Art.Of)],
            NotEnoughCurrencyPriceColorSO = TooDear,
        };
        return button.Add(buy);
    }
}
