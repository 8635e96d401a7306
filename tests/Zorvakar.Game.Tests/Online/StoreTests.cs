/*
 * Takes a headless game through purchases, special offers, gem exchanges, reward videos and the
 * layout of the store screen. Purchases go through StandInStore, which keeps them in a pending
 * file until they are credited, and several tests stop the game between those two points.
 * OpenStoreAt brings a new game to the section that sells a given price. Player, Store and
 * Balances look up the running instance at each use, so they stay valid after a restart.
 */
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public class StoreTests
{
    private static PlayfabDataManager Player => PlayfabDataManager.Instance;

    private static StandInStore Store => Runtime.Service<StandInStore>();

    /// <summary>
    /// Gems come first, then coins; the expected tuples in the tests follow this order.
    /// </summary>
    private static (int Gems, int Coins) Balances => (Player.Gems, Player.Coins);

    /// <summary>
    /// The price doubles as the label of the button to press. The numbers are the gems and coins
    /// that a player who starts with nothing owns afterwards.
    /// </summary>
    public static TheoryData<string, int, int> Products =>
        new()
        {
            { "$2.49", 140, 0 },
            { "$11.99", 500, 50_000 },
            { "$9.99", 400, 25_000 },
        };

    [Theory, MemberData(nameof(Products))]
    public void A_product_can_be_cancelled_and_then_bought(string price, int gems, int coins)
    {
        using var game = OpenStoreAt(price).Press(price);
        Assert.Contains(game.Host.VisibleTexts(), text => text.Contains("No money is charged"));

        game.Press("CANCEL");
        Assert.True(game.Host.Shows("Nothing was bought"));
        Assert.Equal(((0, 0), false), (Balances, Player.PlayerData.AdsRemoved));

        game.Press(price, "Buy");
        Assert.Contains(game.Host.VisibleTexts(), text => text.EndsWith("RECEIVED!"));
        Assert.Equal(((gems, coins), true), (Balances, Player.PlayerData.AdsRemoved));
        // An empty list means the purchase was confirmed, so a later start has nothing left to
        // credit.
        Assert.Empty(Store.Pending);
    }

    [Theory, MemberData(nameof(Products))]
    public void A_purchase_is_credited_once_wherever_it_is_interrupted(string price, int gems, int coins)
    {
        using var game = OpenStoreAt(price).Press(price);
        var pendingFile = Path.Combine(game.DataFolder, "pending-purchases.json");
        var saveBefore = File.ReadAllBytes(LocalDataManager.FilePath);
        var pending = "";
        // The gems change after payment but before confirmation, so reading the file inside this
        // handler catches the purchase while it is still pending. After Buy returns it would be
        // too late.
        Player.OnGemsValueChanged.Add(() => pending = File.ReadAllText(pendingFile));

        Store.Buy();
        var saveAfter = File.ReadAllBytes(LocalDataManager.FilePath);
        var saveFile = LocalDataManager.FilePath;

        // The disk as a power cut would leave it: paid but not saved, then saved but not confirmed.
        var unconfirmed = pending;
        foreach (var save in new[] { saveBefore, saveAfter })
        {
            // The game must quit before the files are replaced, or its own last save could
            // overwrite them. On the old save the restart has to add the goods; on the new save it
            // has to see that they are already there. Both must end at the same balance.
            game.Quit();
            File.WriteAllBytes(saveFile, save);
            File.WriteAllText(pendingFile, unconfirmed);
            game.Restart();
            game.AwaitReplies();
            Assert.Equal((gems, coins), Balances);
            Assert.Empty(Store.Pending);
        }
    }

    [Fact]
    public void Large_amounts_are_written_with_thousands_separators()
    {
        using var game = OpenStoreAt("$11.99");
        Assert.True(game.Host.Shows($"+{50_000:N0}"));
        Assert.False(game.Host.Shows("+50000"));

        game.Press("$11.99");
        Assert.True(game.Host.Shows("500 gems and 50,000 coins"));
    }

    [Fact]
    public void A_purchase_that_cannot_be_saved_stays_pending()
    {
        using var game = OpenStoreAt("$2.49").Press("$2.49");
        // A folder with this name stops the save from creating a file there, so the purchase is
        // paid for but cannot be stored.
        var obstacle = Directory.CreateDirectory(LocalDataManager.FilePath + ".new");

        // The folder is removed only after quitting, so the save made on exit fails as well and
        // the credit can come only from the pending purchase.
        game.Press("Buy").Quit();
        obstacle.Delete();
        game.Restart();
        game.AwaitReplies();

        Assert.Equal((140, 0), Balances);
    }

    [Fact]
    public void Every_offer_holds_what_its_card_says_and_is_sold_once()
    {
        using var game = new HeadlessGame().CompleteLevels();
        foreach (var _ in OfferCards.Types)
        {
            // The offer and the balance are noted before buying. Each round starts with the next
            // offer at index 0, because the one just bought is gone after the restart.
            var (offer, before) = (Player.SpecialOffers![0], Balances);
            game.Press("Special offer");
            Assert.True(game.Host.Shows(FormattableString.Invariant($"{offer.GemsAmount} gems")));
            Assert.True(game.Host.Shows(FormattableString.Invariant($"{offer.CoinsAmount:N0} coins")));

            game.Press("Buy offer", "Buy", "OK").Restart();
            game.AwaitReplies().RunSeconds(0.5f);
            Assert.Equal((before.Gems + offer.GemsAmount, before.Coins + offer.CoinsAmount), Balances);
        }

        // After one round for each offer type nothing is left to sell.
        Assert.False(game.Host.CanClick("Special offer"));
        Assert.Contains(Car.Catalina.GetItemID(), Player.PlayerData.OwnedItems);
    }

    [Fact]
    public void A_purchase_that_never_starts_fails_visibly_and_a_short_listing_sells_nothing()
    {
        using var game = OpenStoreAt("$2.49");
        // Starts the store again with a single product, so the listing is shorter than the game
        // expects and "$2.49" is no longer in it.
        Store.Initialize([IapManager.ProductIDGems50], IapManager.Instance);

        game.Press("$2.49");

        Assert.True(game.Host.Shows("Nothing was bought"));
        // The screen that is already open keeps its buttons. The short listing takes effect when
        // the store is opened again, as the steps below show.
        Assert.True(game.Host.CanClick("$0.99"));

        game.Press("Leave store");
        PlayerPrefsHelper.StoreOpensAtPosition = (int)StoreOpensAtPosition.GEMS;
        game.Press("STORE");
        Assert.True(game.Host.Shows("The store cannot be reached."));
        Assert.False(game.Host.CanClick("$0.99"));
    }

    [Fact]
    public void Quick_exchanges_are_booked_as_one_and_never_overdraw()
    {
        using var game = new HeadlessGame().Press("STORE");
        Player.Gems = 35;
        var bookings = 0;
        // Subscribed after the gems are set to 35, so that this change is not counted as a
        // booking.
        Player.OnGemsValueChanged.Add(() => bookings++);

        // Each press trades 10 gems for 1000 coins. Of the four presses only three fit into 35
        // gems, which leaves 5 gems and 3000 coins.
        for (var press = 0; press < 4; press++)
        {
            StoreUI.Instance.OnConvertGemsToCoinsPressed(0);
            game.RunSeconds(0.3f);
        }
        // Presses 0.3 seconds apart are still being collected; the booking follows only after a
        // longer pause.
        Assert.Equal(0, bookings);
        game.RunSeconds(0.3f);
        Assert.Equal((1, (5, 3000)), (bookings, Balances));

        // Leaving the store must book a waiting exchange at once: the last 10 gems go and 3000
        // coins become 4000.
        Player.Gems = 10;
        StoreUI.Instance.OnConvertGemsToCoinsPressed(0);
        StoreUI.Instance.OnBackButtonPressed();
        Assert.Equal((0, 4000), Balances);
    }

    [Fact]
    public void Videos_give_gems_until_the_days_limit_which_survives_a_restart()
    {
        using var game = new HeadlessGame().Press("STORE");
        for (var video = 0; video < 5; video++)
        {
            game.Press("WATCH", "YES").RunSeconds(5);
            Assert.True(game.Host.Shows("AD REWARD RECEIVED!"));
            game.Press("OK");
        }

        game.Restart();
        game.Press("STORE");
        // Five videos at 5 gems each make 25. The total and the used-up limit must both come back
        // from the saved data.
        Assert.Equal(25, Player.Gems);
        Assert.False(game.Host.CanClick("WATCH"));
        Assert.Contains(game.Host.VisibleTexts(), text => text.Contains("More tomorrow"));
        Assert.True(game.Press("Leave store").Host.CanClick("PLAY"));
    }

    [Theory]
    [InlineData(StoreOpensAtPosition.DEALS, true)]
    [InlineData(StoreOpensAtPosition.GEMS, true)]
    [InlineData(StoreOpensAtPosition.COINS, true)]
    [InlineData(StoreOpensAtPosition.GEMS, false)]
    public void The_shown_groups_stand_fifty_apart_and_the_store_opens_centred_on_the_chosen_one(
        StoreOpensAtPosition section,
        bool hasVideos
    )
    {
        const float spacing = 50;
        using var game = new HeadlessGame().CompleteLevels();
        // A cap of zero leaves no video to offer, which hides the deals group. It has to be set
        // before the store opens.
        if (!hasVideos)
            Runtime.Service<StandInAdNetwork>().DailyCaps["iap_gems"] = 0;
        PlayerPrefsHelper.StoreOpensAtPosition = (int)section;
        game.Press("STORE").RunSeconds(0.5f);

        var store = StoreUI.Instance;
        var content = store.scrollRect.Content;
        UiRect[] groups =
        [
            .. store.leadingGroups,
            store.dealsGroupParent,
            store.gemsGroupParent,
            store.coinsGroupParent,
        ];
        Assert.Equal(hasVideos, store.dealsGroupParent.Node.Active);
        // Lists the edges from top to bottom: the content's top, the top and bottom of each shown
        // group, then the content's bottom. Taken in pairs, they are the gaps between neighbours.
        // Three groups give eight edges and four gaps: 50, 50, 50 and 100, the last being the
        // double margin at the bottom.
        List<float> edges = [content.Area.Max.Y];
        foreach (var bounds in groups.Where(group => group.Node.Active).Select(group => group.BoundsIn(content)))
            edges.AddRange([bounds.Max.Y, bounds.Min.Y]);
        edges.Add(content.Area.Min.Y);
        var gaps = edges.Chunk(2).Select(gap => MathF.Round(gap[0] - gap[1], 2));
        Assert.Equal([.. Enumerable.Repeat(spacing, groups.Count(group => group.Node.Active)), 2 * spacing], gaps);

        var centre = section switch
        {
            StoreOpensAtPosition.DEALS => store.dealsGroupCenterPos,
            StoreOpensAtPosition.GEMS => store.gemsGroupCenterPos,
            _ => store.coinsGroupCenterPos,
        };
        var (view, height) = (store.scrollRect.Viewport.Area.Height, content.Area.Height);
        // Turns the centre's depth below the top into a share from 0 to 1. With a view of 1000, a
        // content height of 3000 and a centre at -1250, it is -1250 / -2500 = 0.5.
        var share = Scalar.Clamp01(centre.BoundsIn(content).Center.Y / (view / 2 - height));
        // The scroll position counts from 1 at the top to 0 at the bottom. For the share of 0.5
        // above it is 0.5 + 500 / 3000 * 0.5, about 0.583; the clamp keeps groups near the top
        // from passing 1.
        var expected = Scalar.Clamp01(1 - share + view / 2 / height * (1 - share));
        Assert.Equal(expected, store.scrollRect.NormalizedPosition.Y, 0.001f);
    }

    private static HeadlessGame OpenStoreAt(string price)
    {
        var game = new HeadlessGame().CompleteLevels();
        // The special offer is sold at the top of the store and the other prices among the gems.
        // The price can be looked up only once the game is running.
        var isOffer = price == IapManager.Instance.GetSpecialOfferPrice(IapManager.ProductIDSpecialOffer10);
        PlayerPrefsHelper.StoreOpensAtPosition = (int)(isOffer ? StoreOpensAtPosition.TOP : StoreOpensAtPosition.GEMS);
        return game.Press("STORE");
    }
}
