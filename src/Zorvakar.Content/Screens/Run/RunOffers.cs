/*
 * Builds the offers shown around a run and exposes the parts that other code needs to show,
 * animate or fill. The constructor makes the test drive card and the Dialogs layer, and each
 * element that must be reached later is handed out through an out argument into a readonly field,
 * so all of them are set once construction ends. Presses go to GameUI, partly through its instance
 * and partly through static handlers. BonusCard is static and separate: it returns its own card
 * with the component that holds its two amount labels.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>What a run offers for a video: a test drive, a bonus and further continues.</summary>
internal sealed class RunOffers
{
    /// <summary>
    /// TestDriveCard and Dialogs are two separate trees, and whoever creates this object has to
    /// place both.
    /// </summary>
    public readonly Element TestDriveCard,
        Dialogs;
    public readonly Animator TestDriveAnimator;
    public readonly Label TestDriveName;
    public readonly Picture TestDriveCar;
    public readonly UiWindow TestDriveQuestion,
        BonusQuestion;
    public readonly RewardReceived Reward;
    /// <summary>
    /// Plain nodes, because these dialogs are only handed out to be reached as a whole, while the
    /// two questions above come with their UiWindow.
    /// </summary>
    public readonly Node ContinueOffer,
        ContinueVideo,
        SeasonPassStore,
        SeasonPassReceived;

    public RunOffers()
    {
        // The picture has no sprite and the name is blank at this point. Both are filled through
        // TestDriveCar and TestDriveName once a car is known.
        TestDriveCard = Pressable(
                Card(
                    UiColor.Blue,
                    190,
                    176,
                    Image(null, 160, 84).As(out TestDriveCar),
                    Heading("", 22).As(out TestDriveName),
                    Row(RaisedIcon("film-slate", 24, UiColor.Gold), Heading("TEST DRIVE", 22).Tint(UiColor.Gold)).Gap(6)
                )
            )
            .Named("Test drive")
            .Gap(0)
            .At(Anchor.Left, Margin, 10)
            .WithClickSound()
            .OnClick(() => Display.OnRewardedAdStartOfLevelPressed())
            .Animated(out TestDriveAnimator, SlideInAndOut);
        // The third argument ties this transition to the "appear" clip as its starting point. The
        // names must match the clips in SlideInAndOut.
        TestDriveAnimator.On("disappear", "disappear", from: "appear");

        // Agreement in either question window has its own GameUI handler, apart from the handler
        // for the press that comes before it on a card.
        Dialogs = Layer(
            "Offers",
            Windows.VideoQuestion(
                "Test drive question",
                Art.Icon("steering-wheel"),
                () => Display.OnRewardedAdStartOfLevelAgreed(),
                out TestDriveQuestion
            ),
            Windows.VideoQuestion(
                "Bonus question",
                Art.CoinChest,
                () => Display.OnRewardedAdForSuccessBonusAgreed(),
                out BonusQuestion
            ),
            Windows.Reward(out Reward),
            MoreContinues(out ContinueVideo).AsNode(out ContinueOffer),
            SeasonPass(
                    "Season pass",
                    "A bonus of gems, day after day.",
                    TextButton("BUY", UiColor.Orange, "shopping-cart").OnClick(GameUI.OnBuySeasonPassClicked)
                )
                .AsNode(out SeasonPassStore),
            SeasonPass(
                    "Thank you!",
                    "The season pass is yours.",
                    TextButton("GREAT!", UiColor.Green).Keys(Key.Enter).ClosesDialog()
                )
                .AsNode(out SeasonPassReceived)
        );
    }

    /// <summary>
    /// Looked up at each press and not stored, so the offers can be built before GameUI has an
    /// instance.
    /// </summary>
    private static GameUI Display => GameUI.Instance;

    /// <summary>The card beside the results of a won level.</summary>
    public static Element BonusCard(out SuccessAdBonus amounts)
    {
        // Both amounts start as empty text, and their labels are caught here for the component
        // made below.
        var card = Card(
            UiColor.Blue,
            210,
            310,
            Frame(110, 96, Sunburst(190), Image(Art.CoinChest, 100)),
            Amount(Art.Coin, "", 28).As(out Label coins),
            Amount(Art.Gem, "", 28).As(out Label gems),
            TextButton("BONUS", UiColor.Green, "film-slate", 176, 64)
                .WithClickSound()
                .OnClick(() => Display.OnRewardedAdForSuccessBonusPressed())
        );
        amounts = new SuccessAdBonus { coinsAmountText = coins, gemsAmountText = gems };
        return card.Add(amounts).Named("Bonus").SlidesIn(160, 0, 1.9f);
    }

    /// <summary>
    /// The three clips of the test drive card: one hides it at once, one brings it in and one takes
    /// it out.
    /// </summary>
    private static Clip[] SlideInAndOut(Node card)
    {
        // The card is 190 wide, so a shift of 260 to the left leaves 70 over to clear the margin
        // as well. On the way out it moves for 0.3 seconds but stays opaque until 0.2, so the fade
        // takes only the last 0.1.
        var away = new Vector2(-260, 0);
        return
        [
            new Clip("instaHide").Fade(card, (0, 0)),
            new Clip("appear").Slide(card, away),
            new Clip("disappear")
                .Shift(card, (0, Vector2.Zero), (0.3f, away, Ease.EaseInBack))
                .Fade(card, (0.2f, 1), (0.3f, 0)),
        ];
    }

    /// <summary>
    /// The node of NO VIDEO NOW is caught while the row is being built and given to
    /// GetMoreContinuesUI in the later Add call, which works because the arguments of Dialog are
    /// evaluated first. The WATCH node goes out to the caller, so both buttons can be swapped from
    /// outside.
    /// </summary>
    private static Element MoreContinues(out Node videoButton) =>
        Dialog(
                "More continues",
                620,
                CloseButton().ClosesDialog(),
                Icon("flag-pennant", 84).Tint(UiColor.Gold),
                Paragraph("Watch a video for ten more continues."),
                Row(
                    TextButton("SEASON PASS", UiColor.Orange, "crown", 260)
                        .WithClickSound()
                        .OnClick(() => Display.OpenSeasonPassStore()),
                    TextButton("WATCH", UiColor.Green, "film-slate")
                        .Keys(Key.Enter)
                        .OnClick(GameUI.OnRewardedAdForExtraCheckpointsPressed)
                        .AsNode(out videoButton),
                    TextButton("NO VIDEO NOW", UiColor.Grey).ClosesDialog().AsNode(out var noVideo)
                )
            )
            .Add(new GetMoreContinuesUI { SuccessBonusGemsReplaceAdButton = noVideo })
            .OnLayer(SortOrders.Dialog);

    /// <summary>
    /// Shared by the store and thank-you dialogs, which differ only in their texts and in the
    /// button passed in.
    /// </summary>
    private static Element SeasonPass(string title, string text, Element button) =>
        Dialog(title, 560, CloseButton().ClosesDialog(), Image(Art.GemChest, 130), Paragraph(text), button)
            .OnLayer(SortOrders.Dialog);
}
