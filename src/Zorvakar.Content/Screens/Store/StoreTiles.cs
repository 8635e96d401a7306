/*
 * Makes each kind of store tile and gives it a StoreItem, through which the store sets its icon,
 * amount and price. The public methods choose looks and handlers. Tiles for sale pass through
 * Tile, which lays out the card, while the wide banner and the receipt have their own layout, and
 * all of these end in Finish. A StoreItem holds a dictionary from item type to properties: a tile
 * for sale has one entry, and the receipt has three, because it stands for several types.
 */
using static Zorvakar.Content.Kit;
using static Zorvakar.Game.StoreItemType;

namespace Zorvakar.Content;

/// <summary>The store's tiles.</summary>
internal static class StoreTiles
{
    /// <summary>
    /// The store's shelf width counts on this: six tiles and their gaps must fit in it.
    /// </summary>
    private const float Width = 176;
    private const float Height = 250;
    /// <summary>
    /// 176 - 26 = 150, which leaves 13 on either side of a button in the tile. The picture's frame
    /// has the same width.
    /// </summary>
    private const float ButtonWidth = Width - 26;

    public static Element Gems(Sprite picture, float pictureSize, Action buy) =>
        ForMoney(UiColor.Blue, Image(picture, pictureSize), buy);

    /// <summary>The pack's coins are the same for ever, so they are part of its picture.</summary>
    public static Element Pack(Action buy) =>
        ForMoney(UiColor.Red, Image(Art.GemChest, 96).At(Anchor.Top, 0, 6), buy, PackCoins(22).At(Anchor.Bottom, 0, -4))
            .With(Sticker("BEST DEAL", UiColor.Green, 18).CenteredAt(Anchor.Top).Tilt(4));

    /// <summary>
    /// The price is an amount of gems, not money, so it goes into a label beside a gem instead of
    /// through ForMoney.
    /// </summary>
    public static Element Coins(Sprite picture, float pictureSize, Action exchange)
    {
        var price = PushButton(UiColor.Green, ButtonWidth, 56, Amount(Art.Gem, "", 26).As(out Label gems))
            .OnClick(exchange);
        return Tile(UiColor.Orange, Image(picture, pictureSize), price, GEMS_TO_COINS, gems);
    }

    /// <summary>
    /// The word on the button never changes, so no price label is passed and priceText stays null.
    /// </summary>
    public static Element Free() =>
        Tile(
            UiColor.Green,
            Image(Art.Gem, 80),
            TextButton("FREE", UiColor.Green, width: ButtonWidth, height: 56),
            FREE_OFFER_GEMS
        );

    /// <summary>A banner across the store.</summary>
    public static Element RewardedAd(float width, Action watch)
    {
        // Kept in a variable because it is used twice: in the row, and as the part that the
        // properties of this type refer to.
        var button = TextButton("WATCH", UiColor.Green, "video-camera", 220, 64).OnClick(watch);
        var banner = Row(
                Slab(UiColor.Violet, 22),
                Frame(80, 80, Glow(UiColor.Gem, 170), Image(Art.Gem, 72).Bobs(4).As(out Picture icon)),
                Title("", 48).As(out Label amount),
                Column(Heading("Free gems", 32), Text("for watching a short video")).Gap(0).Align(Anchor.Left),
                Spacer(),
                button
            )
            .Gap(22)
            .Size(width, 116)
            .Pad(new Insets(30, 0, 26, 9));
        return Finish(banner, icon, amount, new() { [REWARDED_AD_GEMS] = new(button) });
    }

    /// <summary>What the received panel shows; it takes the look of whatever was received.</summary>
    public static Element Received()
    {
        // This line and the next two are the alternatives under the amount. Each type in the
        // dictionary below names one of them, so that a receipt shows the words that suit how the
        // item was obtained.
        var paid = Row(Caption("for"), Amount(Art.Gem, "", 24).As(out Label gems)).Gap(8);
        var bought = Caption("Thank you!");
        var watched = Caption("Thanks for watching!");
        var tile = Column(
                Frame(190, 190, Sunburst(270), Image(null, 180).StampsIn(0.1f).As(out Picture icon)),
                Title("", 60).As(out Label amount),
                paid,
                bought,
                watched
            )
            .Gap(4);
        // Only the exchange of gems for coins has a price label, since it alone names a cost in
        // gems. Each type also brings its own picture, because the icon above was made without
        // one.
        return Finish(
            tile,
            icon,
            amount,
            new()
            {
                [GEMS_TO_COINS] = new(paid, gems, Art.CoinPile),
                [IAP_TO_GEMS] = new(bought, soldItemIconSprite: Art.GemPile),
                [REWARDED_AD_GEMS] = new(watched, soldItemIconSprite: Art.Gem),
            }
        );
    }

    /// <summary>
    /// Has no StoreItem. Its amounts come from the constants in IapManager, so nothing has to be
    /// filled in when it is shown.
    /// </summary>
    public static Element ReceivedPack() =>
        Column(
            Frame(330, 190, Sunburst(270), Row(Image(Art.GemChest, 160), Image(Art.CoinChest, 160)).StampsIn(0.1f)),
            Row(Amount(Art.Gem, $"+{IapManager.PackGems:N0}", 40), PackCoins(40)).Gap(30)
        );

    private static Element PackCoins(float size) => Amount(Art.Coin, $"+{IapManager.PackCoins:N0}", size);

    /// <summary>
    /// For tiles paid with real money. The price label starts empty, since the text comes from the
    /// shop's price list later, and the type is IAP_TO_GEMS for the pack as well as for plain gems.
    /// </summary>
    private static Element ForMoney(Color color, Element picture, Action buy, params Element[] extras)
    {
        var price = PushButton(UiColor.Orange, ButtonWidth, 56, Heading("", 28).As(out Label money)).OnClick(buy);
        return Tile(color, picture, price, IAP_TO_GEMS, money, extras);
    }

    /// <summary>
    /// The picture must contain a Picture, because Finish is given the one found in it. The extras
    /// go into the picture's frame and not the card, so their anchors count from the frame's edges.
    /// </summary>
    private static Element Tile(
        Color color,
        Element picture,
        Element price,
        StoreItemType type,
        Label? priceText = null,
        params Element[] extras
    )
    {
        // The amount label is empty until the StoreItem sets it, so a new tile needs no number
        // here.
        var card = Card(
                color,
                Width,
                Height,
                Heading("", 34).As(out Label amount),
                Frame(ButtonWidth, 112, Glow(Color.White.WithAlpha(0.55f), 170), picture).With(extras),
                price
            )
            .Gap(2);
        return Finish(card, picture.Find<Picture>(), amount, new() { [type] = new(price, priceText) });
    }

    /// <summary>
    /// The last step for every tile with a StoreItem. It adds to the element it was given and
    /// returns that same element, so callers can go on chaining.
    /// </summary>
    private static Element Finish(
        Element tile,
        Picture icon,
        Label amount,
        Dictionary<StoreItemType, StoreItem.StoreItemProperties> properties
    )
    {
        // A dark sheet that fills the tile, hidden at first. It is added after the tile's own
        // content, and its PointerArea lets it take the pointer over the button while it shows.
        var disabler = Box(UiColor.Ink.WithAlpha(0.55f), 22).Fill().Add(new PointerArea()).Hidden();
        return tile.With(disabler)
            .Add(
                new StoreItem
                {
                    soldItemIconImage = icon,
                    amountToGetText = amount,
                    disablerParent = disabler,
                    properties = properties,
                }
            );
    }
}
