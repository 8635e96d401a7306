/*
 * Builds the screen for a new level: a gauge fills around the badge, a celebration offers the
 * reward, coins and gems each have a step to collect them, and a summary ends it. Build lays out
 * all stages at once, then gives their nodes, labels and animators to ExperienceLevelUpUI, which
 * moves from one to the next as the buttons call it. Step gives the offer, both prizes and the
 * summary a common shape and place, so only one of them should be active at a time.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The screen that celebrates a new experience level and hands over its coins and gems.</summary>
internal static class LevelUpCeremony
{
    /// <summary>
    /// Used both for the clip that fills the gauge and for celebrationAfterSeconds, so the ring is
    /// full just as the celebration is due.
    /// </summary>
    private const float SecondsToCelebration = 0.8f;
    /// <summary>
    /// The ring is 230 - 16 = 214 across and the disc over its middle 176, which leaves a visible
    /// band 19 wide.
    /// </summary>
    private const float GaugeSize = 230;
    private const float PrizeHeight = -165;

    public static Element Build()
    {
        var screen = Backdrop(
                Box(UiColor.Ink.WithAlpha(0.55f)).Fill().FadesIn(),
                Layer("Rays", Sunburst(760)).AsNode(out var rays),
                Gauge(out var animator, out var number).At(Anchor.Center, 0, 95),
                Ribbon("LEVEL UP!", 420).At(Anchor.Center, 0, 270).StampsIn().AsNode(out var ribbon),
                Step("CLAIM", "gift", out var claim, Heading("You've earned a reward!", 34)).AsNode(out var offer),
                Prize(Art.CoinPile, UiColor.Gold, out var coinText, out var coinMotion, out var takeCoins)
                    .AsNode(out var coins),
                Prize(Art.GemPile, UiColor.Gem, out var gemText, out var gemMotion, out var takeGems)
                    .AsNode(out var gems),
                Step("CONTINUE", "check", out var finish, Summary(out var rewards)).AsNode(out var summary),
                IconButton("x", UiColor.Red, 54)
                    .Named("Skip")
                    .At(Anchor.TopRight, -Margin, -Margin)
                    .Keys(Key.Escape)
                    .As(out Button skip)
            )
            .Named("Level up")
            .OnLayer(SortOrders.Dialog + 5);
        // Repeats the gauge's offset of 95, so the rays spread from behind the badge. The two have
        // to be changed together.
        rays.Require<UiRect>().Position = new Vector2(0, 95);

        // The coin and gem steps are in neither list; they are passed singly, each with its own
        // animator.
        var ceremony = new ExperienceLevelUpUI
        {
            LevelNumberText = number,
            coinAmount = coinText,
            gemAmount = gemText,
            animator = animator,
            coinCeremonyAnimator = coinMotion,
            gemCeremonyAnimator = gemMotion,
            coinCeremony = coins,
            gemCeremony = gems,
            enabledAtCelebration = [rays, ribbon, offer],
            enabledAtSummary = [summary],
            rewardReceivedScript = rewards,
            celebrationAfterSeconds = SecondsToCelebration,
        };
        // The claimed offer is taken away here because the prizes appear in the same place and
        // their buttons answer to the same key.
        claim.OnClick.Add(() => offer.Active = false);
        claim.OnClick.Add(ceremony.OnExperienceClaimed);
        takeCoins.OnClick.Add(ceremony.OnCoinsRewardClaimed);
        takeGems.OnClick.Add(ceremony.OnGemsRewardClaimed);
        finish.OnClick.Add(ceremony.OnWholeLevelUpThingieFInished);
        // Skipping calls the same method as CONTINUE, so both ways out end the ceremony alike.
        skip.OnClick.Add(ceremony.OnWholeLevelUpThingieFInished);
        return screen.Add(ceremony);
    }

    /// <summary>The level's badge in a ring of segments that fills up before the celebration.</summary>
    private static Element Gauge(out Animator animator, out Label number)
    {
        var fill = Box(UiColor.Ice, Round)
            .Size(GaugeSize - 16)
            .Set<Picture>(ring => ring.FillDirection = FillDirection.Clockwise);
        // Serves only as a value that drives the ring's fill; the clips and LevelUpUI move it.
        var slider = new Slider { Bar = fill.Find<Picture>() };
        // A row of segments has one border more than it has segments, counting both ends. Each
        // border is a strip of 230 / 2 - 4 = 111 whose foot rests on a frame of no size at the
        // centre, so turning the frame swings the strip like a clock's hand.
        var borders = Enumerable
            .Range(0, LevelUpUI.SegmentCount + 1)
            .Select(_ => Frame(0, 0, Box(UiColor.Ink).Size(5, GaugeSize / 2 - 4).At(Anchor.Bottom)))
            .ToArray();
        var layout = new LevelUpUI
        {
            xpSlider = slider,
            segmentBorderRectTransforms = [.. borders.Select(border => border.Node)],
            fillStartAngle = 0,
            currentSliderMin = 0,
            currentSliderMax = 1,
        };
        // The order makes the picture: the borders lie over the ring, and the later disc covers
        // their inner ends, so that they show as cuts in the band alone. The "default" clip takes
        // the slider from 0 to 1, and "celebrate" holds it at 1 from its start, even if the
        // filling was cut short.
        return Frame(GaugeSize, GaugeSize, Disc(UiColor.Ink, GaugeSize), fill.Add(slider))
            .With(borders)
            .With(Disc(UiColor.Ink, 176), Image(Art.Badge, 180), Heading("1", 84).Size(110, 100).As(out number))
            .Add(layout)
            .Animated(
                out animator,
                node =>
                    [
                        new Clip("default").Pop(node).Float(slider.SetSilently, (0, 0), (SecondsToCelebration, 1)),
                        new Clip("celebrate").Punch(node, 1.35f).Fade(node, (0, 1)).Float(slider.SetSilently, (0, 1)),
                    ]
            );
    }

    /// <summary>
    /// Each step's button answers to Space and is the main button, a further reason not to show two
    /// steps at once.
    /// </summary>
    private static Element Step(string caption, string icon, out Button button, Element content) =>
        Column(
                Frame(620, 150, content),
                TextButton(caption, UiColor.Green, icon, 280, 76).Keys(Key.Space).AsMainButton().As(out button)
            )
            .At(Anchor.Center, 0, PrizeHeight);

    /// <summary>
    /// The animator covers only the picture and the amount, so the COLLECT button stays still while
    /// they are stamped in.
    /// </summary>
    private static Element Prize(
        Sprite picture,
        Color color,
        out Label amount,
        out Animator motion,
        out Button button
    ) =>
        Step(
            "COLLECT",
            "hand-tap",
            out button,
            Row(Image(picture, 160), Heading("+0", 72).Tint(color).As(out amount))
                .Animated(out motion, node => [new Clip("appear").Stamp(node)])
        );

    private static Element Summary(out RewardReceived rewards)
    {
        var row = Row(
            Amount(Art.Coin, "+0", 56).As(out Label coinText).AsNode(out var coins),
            Amount(Art.Gem, "+0", 56).As(out Label gemText).AsNode(out var gems)
        );
        // Takes each currency as a node and a label, so a whole amount with its icon can be
        // handled apart from its number.
        rewards = new RewardReceived { rewardReceivedUI = new(coins, coinText, gems, gemText) };
        return row.Gap(50).Add(rewards).PopsIn();
    }
}
