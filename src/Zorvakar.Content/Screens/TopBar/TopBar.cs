/*
 * Builds one bar with the player's experience, name, continues, keys and balances, and ties it to
 * a MenuTopUI that keeps the numbers current and answers presses. The pieces are made first and
 * give out their labels, then MenuTopUI is created from them, and only then are the click handlers
 * attached, since they are its methods. Each call of Build makes a separate bar with its own name
 * dialog and tooltips. The screen argument goes to the experience counter and also decides where
 * that counter sits.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The bar above the menu and the garage, each of which has its own.</summary>
public static class TopBar
{
    public const float Height = 88;

    /// <summary>Left free at the right end, for the screen's own button.</summary>
    private const float CornerRoom = 96;

    /// <summary>
    /// Comes to 2 x 88 + 116 = 292 below the top edge, which is the depth needed to clear the car's
    /// name and the purchase banner.
    /// </summary>
    private const float GarageCounterTop = 2 * Height + 116;

    /// <summary>A layer over the whole screen, with the bar at its top, its tooltips and its name dialog.</summary>
    public static Element Build(UiState screen)
    {
        // The bar is 186 wide at the right of a 226 frame, so it starts at 40. The badge covers
        // the first 66, which hides the bar's left end behind it by 26.
        var experience = Pressable(
                Frame(
                    226,
                    66,
                    Bar(186, 30, UiColor.Ice).At(Anchor.Right).As(out Slider progress),
                    Frame(66, 66, Image(Art.Badge, 66), Heading("1", 28).Size(40, 36).As(out Label level))
                        .At(Anchor.Left)
                )
            )
            .Named("Experience");
        var name = Pressable(
                Row(
                        PlayerName("Player", 24).Size(128, 34).As(out Label nameText),
                        Icon("pencil-simple", 22).Tint(UiColor.Gold)
                    )
                    .Gap(6)
                    .Pad(16, 0)
                    .Height(46)
                    .Backed(UiColor.Glass, Round)
            )
            .Named("Name");
        // The text "0/0" only holds the place until MenuTopUI writes the real count.
        var keys = Pressable(Counter(Art.Key, "0/0", 166).As(out Label keyText)).Named("Keys");
        var continues = Pressable(
                Row(
                        Icon("flag-pennant", 26).Tint(UiColor.Good),
                        Heading("10", 28).Size(34, 36).As(out Label continuesText)
                    )
                    .Gap(4)
                    .Pad(14, 0)
                    .Height(46)
                    .Backed(UiColor.Glass, Round)
            )
            .Named("Continues");
        // Each balance gives out its label, which a BalanceCounter then drives for its currency.
        var coins = Balance(Art.Coin, "More coins", 212, out var coinText);
        var gems = Balance(Art.Gem, "More gems", 186, out var gemText);
        var nameDialog = NameDialog.Build();

        // Made before the row so that its methods can be passed as handlers. The AddTooltip calls
        // inside also change their owners, which get the bubble as a child, so experience and keys
        // must already have their final size.
        var bar = new MenuTopUI
        {
            Coins = new BalanceCounter(Currency.Coin, coinText),
            Gems = new BalanceCounter(Currency.Gem, gemText),
            experienceSlider = progress,
            ExperienceLevelText = level,
            SecretsText = keyText,
            CheckpointContinuesText = continuesText,
            PlayerNameText = nameText,
            XpTooltip = AddTooltip(
                experience,
                Anchor.TopLeft,
                "Finish levels, find keys and buy parts to earn experience. Every new level brings coins and gems."
            ),
            KeyTooltip = AddTooltip(
                keys,
                Anchor.Top,
                "Keys are hidden off the easy line in many levels. Find enough of them to unlock cars."
            ),
            ChangeNamePanel = nameDialog.Find<NamePanel>(),
        };
        // The number alone does not say what it counts.
        var continuesTooltip = AddTooltip(
            continues,
            Anchor.Top,
            "After a crash, go on from the last checkpoint that you passed. Every level starts you with 10 continues."
        );
        // The coins and gems are frames with a small plus button inside, so Set reaches that
        // button, while the other pieces are pressable as a whole. The continues need no handler
        // in MenuTopUI, as their tooltip toggles itself.
        var row = Row(
            experience.OnClick(bar.OnXpButtonPressed),
            name.OnClick(bar.OnChangeNameButtonPressed),
            Spacer(),
            continues.OnClick(continuesTooltip.Toggle),
            keys.OnClick(bar.OnHiddenKeyButtonPressed),
            coins.Set<Button>(button => button.OnClick.Add(bar.OnMoreCoinsButtonPressed)),
            gems.Set<Button>(button => button.OnClick.Add(bar.OnMoreNotesButtonPressed))
        );

        // The garage has the car's name under the middle of the bar, and below that the banner of a purchase, which
        // comes with experience: the count goes under both.
        var counter = ExperienceCounter.Build(screen, bar).At(Anchor.Top, 0, -Height);
        // Replaces the position set just above, so the garage's counter moves to the right edge
        // while the menu's stays in the middle under the bar.
        if (screen == UiState.Garage)
            counter.At(Anchor.TopRight, -Margin, -GarageCounterTop);
        // CornerRoom is the right inset, which keeps the row, and so the gems at its end, clear of
        // the screen's own button.
        return Page(
                "Top bar",
                SortOrders.Garage + 5,
                row.Gap(12).Pad(new Insets(Margin - 4, 0, CornerRoom, 0)).FillWidth().Height(Height).At(Anchor.Top),
                counter,
                nameDialog
            )
            .Add(bar);
    }

    /// <summary>
    /// The number's insets leave room for its neighbours: 58 on the left for the picture, which
    /// ends at 53, and 52 on the right for the button of 48. At a width of 212 that leaves 102 for
    /// digits, and at 186 it leaves 76, so a narrower balance shortens what fits.
    /// </summary>
    private static Element Balance(Sprite picture, string buttonName, float width, out Label amount) =>
        Frame(
            width,
            46,
            Box(UiColor.Glass, Round).Fill(new Insets(10, 0, 10, 0)),
            Image(picture, 55).At(Anchor.Left, -2),
            Heading("0", 30).Fill(new Insets(58, 0, 52, 0)).As(out amount),
            IconButton("plus", UiColor.Green, 48).Named(buttonName).At(Anchor.Right)
        );

    /// <summary>
    /// Hangs a bubble 10 under its owner: one that is 66 high gets an offset of -76. The height is
    /// read once, here, so the owner must be sized before the call. The pivot keeps the bubble on
    /// screen: centred under the experience piece, 340 against 226 would stick out by 57 at the
    /// left, so that one is aligned by its left edge.
    /// </summary>
    private static Tooltip AddTooltip(Element owner, Vector2 pivot, string text)
    {
        var bubble = Column(Paragraph(text, 22).Tint(UiColor.Ink))
            .Width(340)
            .Pad(18, 12)
            .Backed(Color.White, 18)
            .Outlined()
            .Shaded()
            .At(pivot, 0, -owner.Rect.Size.Y - 10)
            .Animated(
                out var animator,
                node =>
                    [
                        new Clip("hidden").Fade(node, (0, 0)),
                        new Clip("appear").Pop(node),
                        new Clip("disappear").Fade(node, (0, 1), (0.15f, 0)),
                    ]
            );
        owner.With(bubble);
        // The Tooltip goes on the owner and drives the bubble through its animator, so it does not
        // depend on the bubble being visible.
        return owner.Node.Add(new Tooltip { Animator = animator });
    }
}
