/*
 * Builds the store page and connects it to a StoreUI, which does the selling. Assemble makes the
 * tiles, groups and overlays first, then creates StoreUI from the parts they hand out, and last
 * adds it to the page together with a listener for the menu's state. The tile and header handlers
 * are lambdas that read the store field when pressed, which is why they can be made before it is
 * assigned. Position in the gem and coin tile arrays is the tier passed to StoreUI, so the order
 * of those arrays matters.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The store. It covers the whole screen, since it also opens over the garage and over a run.</summary>
public sealed class StoreScreen
{
    /// <summary>
    /// Fits a row of six tiles: 6 x 176 = 1056, which leaves 70 for the five gaps, or 14 each. Two
    /// offer cards of 553 with a gap of 20 also come to 1126. A change here touches both rows.
    /// </summary>
    private const float ShelfWidth = 1126;
    /// <summary>
    /// Used for the header and for the top inset of the scrolling view, so that the shelves start
    /// right below the header.
    /// </summary>
    private const float HeaderHeight = 96;

    /// <summary>Over the top bar, whose shortcuts it has no use for, and under dialogs.</summary>
    private const int SortOrder = SortOrders.TopBar + 5;

    /// <summary>
    /// One cost in gems for each tile from CoinTiles, in the same order. Both have six entries and
    /// must stay the same length.
    /// </summary>
    private static readonly int[] CoinPackCosts = [10, 25, 50, 100, 250, 500];

    /// <summary>
    /// Null until Assemble sets it, so the methods called before that may use it only inside
    /// handlers.
    /// </summary>
    private StoreUI store = null!;

    public static Element Build(MainMenuStateHandler menu) => new StoreScreen().Assemble(menu);

    /// <summary>
    /// The order inside is fixed by what needs what: tiles, then the groups that hold them, then
    /// the page, then StoreUI, which refers to all of these.
    /// </summary>
    private Element Assemble(MainMenuStateHandler menu)
    {
        var gemTiles = GemTiles();
        var coinTiles = CoinTiles();
        var pack = StoreTiles.Pack(() => store.OnGemsANDCoinsIapPressed());
        var adTile = StoreTiles.RewardedAd(ShelfWidth, () => store.OnRewardedAdGemsPressed());
        var freeTile = StoreTiles.Free();
        var deals = Section("Deals", adTile, freeTile);
        // The pack follows the five gem tiles and makes a row of six, as wide as the coins' row.
        // The two captions share a row below, and StoreUI receives each node to switch it on its
        // own.
        var gems = Section(
            "Gems",
            Row(gemTiles).With(pack),
            Row(
                Caption("Loading prices...").AsNode(out var loading),
                Caption("The store cannot be reached.").Tint(UiColor.Bad).AsNode(out var offline)
            )
        );
        var coins = Section("Coins", Row(coinTiles));
        var limitReached = Sticker("That was all of today's videos. More tomorrow!", UiColor.Violet, 22);
        var offers = Offers(out var offerShelf);

        // The store lays these out itself, from the top down.
        Element[] groups = [offers, limitReached, deals, gems, coins];
        // Each group is anchored to the top and keeps its place in this order only through
        // StoreUI, which gets the offers and the sticker as leadingGroups and the other three by
        // name. A new group has to be handed over there as well.
        var shelves = new Element("Shelves").With(groups.Select(group => group.At(Anchor.Top))).Width(ShelfWidth);
        // Placed on the parent of the offers' group, since the shelf hides that group and should
        // not be hidden along with it.
        shelves.Add(offerShelf);

        // The out variables declared among these arguments are the parts that StoreUI gets below.
        // The view fills the page except for the header's strip, and the overlays for processing,
        // receipts and confirmation are siblings of the view, so they do not scroll.
        var page = Page(
            "Store",
            SortOrder,
            Box(UiColor.Panel).Fill().Shaded(new Color(0.45f, 0.36f, 0.52f)),
            ScrollColumn(shelves).Fill(new Insets(0, HeaderHeight, 0, 0)).As(out ScrollView scroller),
            Header(out var garageHint, out var gemBalance),
            Sticker("Nothing was bought", UiColor.Red, 26).At(Anchor.Bottom, 0, Margin).PopsIn().AsNode(out var failed),
            Backdrop(
                    Column(
                            Spinner(80),
                            Heading("Processing...", 40),
                            Text("Waiting for the store").AsNode(out var waiting)
                        )
                        .At(Anchor.Center)
                )
                .AsNode(out var processing),
            Received(out var receivedTile, out var receivedPack, out var topic).AsNode(out var received),
            Dialog("OFFER RECEIVED!", 640, OfferCards.Bought().As(out SpecialOfferUI boughtOffer), OkButton())
                .AsNode(out var offerReceived),
            WatchAdWindow(out var watchAd)
        );

        // Each Find returns the StoreItem that StoreTiles put on the tile, so every tile passed
        // here must come from there. The arrays keep the order in which the tiles were built.
        store = new StoreUI
        {
            storeProperties = new()
            {
                purchasedStoreItemCopy = receivedTile,
                purchasedStoreItemCoinsAndGemsSpecialCase = receivedPack,
                purchasedStoreItemTopicText = topic,
                storeItemFreeOfferGems = freeTile.Find<StoreItem>(),
                storeItemRewardedAdGems = adTile.Find<StoreItem>(),
                storeItemsBuyGems_IAP = Array.ConvertAll(gemTiles, tile => tile.Find<StoreItem>()),
                storeItemBuyGemsANDCoins_IAP = pack.Find<StoreItem>(),
                storeItemsConvertToCoins = Array.ConvertAll(coinTiles, tile => tile.Find<StoreItem>()),
                buyCoinsGemCosts = CoinPackCosts,
            },
            mainMenuStateHandler = menu,
            GemBalanceText = gemBalance,
            LoadingText = loading,
            WaitingText = waiting,
            GemsOfflineText = offline,
            PurchaseFailedText = failed,
            ProcessingPurchaseParent = processing,
            ReceivedObject = received,
            DailyRewardAdsLimitReachedObject = limitReached,
            SpecialOfferReceived = offerReceived,
            SpecialOfferReceived_specialOfferUI = boughtOffer,
            OnlyVisibleInGarage = garageHint,
            WatchAdConfirmationUiWindow = watchAd,
            scrollRect = scroller,
            dealsGroupParent = deals.Rect,
            gemsGroupParent = gems.Rect,
            coinsGroupParent = coins.Rect,
            dealsGroupCenterPos = Centre(deals),
            gemsGroupCenterPos = Centre(gems),
            coinsGroupCenterPos = Centre(coins),
            leadingGroups = [offers.Rect, limitReached.Rect],
        };
        // The listener is given a method of the store object itself, not a lambda, so store must
        // already be assigned on this line. The page starts hidden and waits for the menu's state
        // to bring it up.
        return page.Add(new Modal()).Add(store).Add(menu.Listener(store.OnMenuStateSwitched)).Hidden();
    }

    /// <summary>
    /// The heading shows the title in capitals, while the node keeps the name as written.
    /// </summary>
    private static Element Section(string title, params IEnumerable<Element> contents) =>
        Column(Row(Rule(), Title(title.ToUpperInvariant(), 34), Rule()).Width(ShelfWidth))
            .With(contents)
            .Named(title)
            .Gap(16);

    /// <summary>A point in the middle of a group, for the view to be centred on.</summary>
    private static UiRect Centre(Element group)
    {
        // An empty child anchored to the middle, so it follows when the group is moved or changes
        // height.
        var centre = new Element("Centre").CenteredAt(Anchor.Center);
        group.With(centre);
        return centre.Rect;
    }

    private static Element Rule() => Box(Color.White.WithAlpha(0.22f), Round).Height(5).Grow();

    private static Element OkButton() =>
        TextButton("OK", UiColor.Green, "check").Keys(Key.Enter, Key.Escape).ClosesDialog();

    /// <summary>
    /// The title is empty because its label goes out as topic, to be set for each receipt. The tile
    /// and the pack are both built here, one for a single item and one for gems and coins together.
    /// </summary>
    private static Element Received(out StoreItem tile, out Node pack, out Label topic) =>
        Backdrop(
            TitledPanel(
                    "",
                    640,
                    StoreTiles.Received().As(out tile),
                    StoreTiles.ReceivedPack().AsNode(out pack),
                    OkButton()
                )
                .As(out topic)
                .At(Anchor.Center, 0, -14)
                .PopsIn()
        );

    /// <summary>
    /// An instance method, unlike the static helpers above, because its back button needs the store
    /// field.
    /// </summary>
    private Element Header(out Node garageHint, out Label gemBalance) =>
        Row(
                IconButton("arrow-left", UiColor.Blue)
                    .Named("Leave store")
                    .Keys(Key.Escape)
                    .OnClick(() => store.OnBackButtonPressed()),
                Title("STORE", 54),
                Caption("Your car is waiting in the garage").AsNode(out garageHint),
                Spacer(),
                Counter(Art.Coin, "0", 200).Add(new CoinInfo()),
                Counter(Art.Gem, "0").As(out gemBalance)
            )
            .Gap(20)
            .Pad(Margin, 0)
            .FillWidth()
            .Height(HeaderHeight)
            .At(Anchor.Top)
            .Backed(UiColor.Glass, 0);

    /// <summary>The offers' group, and what fills it and shows it only while there are any.</summary>
    private Element Offers(out OfferShelf shelf)
    {
        // Two cards, so the row shows at most two offers at once. The shelf gets their
        // SpecialOfferUI parts to fill.
        Element[] cards = [OfferCard(), OfferCard()];
        var contents = Section("Special offers", Row(cards).Gap(20));
        shelf = new OfferShelf
        {
            Contents = contents,
            Cards = Array.ConvertAll(cards, card => card.Find<SpecialOfferUI>()),
        };
        return contents;
    }

    /// <summary>
    /// The card passes on the offer it holds, so one handler serves both cards.
    /// </summary>
    private Element OfferCard() => OfferCards.ForSale(offer => store.OnSpecialOfferIapPressed(offer));

    /// <summary>
    /// Five looks, smallest first. Select supplies the index as tier, so the first tile reports 0
    /// and the last 4. Each lambda has its own tier, and reordering the looks changes only
    /// pictures, while adding one adds a tier.
    /// </summary>
    private Element[] GemTiles()
    {
        (Sprite Picture, float Size)[] looks =
        [
            (Art.Gem, 64),
            (Art.Gem, 92),
            (Art.GemPile, 96),
            (Art.GemPile, 122),
            (Art.GemChest, 122),
        ];
        return
        [
            .. looks.Select(
                (look, tier) => StoreTiles.Gems(look.Picture, look.Size, () => store.OnGemIapPressed(tier))
            ),
        ];
    }

    /// <summary>
    /// Six looks for tiers 0 to 5, to go with the six entries of CoinPackCosts. The result is
    /// spread into an array so that the tiles are built once. A bare Select would build new ones
    /// each time it was walked, and the tiles searched for a StoreItem would not be those on the
    /// shelf.
    /// </summary>
    private Element[] CoinTiles()
    {
        (Sprite Picture, float Size)[] looks =
        [
            (Art.Coin, 64),
            (Art.Coin, 92),
            (Art.CoinPile, 96),
            (Art.CoinPile, 122),
            (Art.CoinChest, 100),
            (Art.CoinChest, 122),
        ];
        return
        [
            .. looks.Select(
                (look, tier) => StoreTiles.Coins(look.Picture, look.Size, () => store.OnConvertGemsToCoinsPressed(tier))
            ),
        ];
    }

    /// <summary>
    /// The second step of the video offer: the banner's button reports a press to the store, and
    /// YES here reports the consent.
    /// </summary>
    private Element WatchAdWindow(out UiWindow window) =>
        Windows.Confirmation(
            "Watch video?",
            Art.GemPile,
            out window,
            TextButton("NO", UiColor.Red).Keys(Key.Escape).ClosesDialog(),
            TextButton("YES", UiColor.Green, "video-camera")
                .Keys(Key.Enter)
                .OnClick(() => store.OnRewardedAdGemsAgreed())
        );
}
