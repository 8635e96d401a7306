/*
 * Builds the full-screen placard and hands its moving parts to an AdPlacard, which runs it. The
 * elements are created first, then AdPlacard receives the placard, the two rows of notes, the
 * progress bar and the seconds label, and finally it is added to the page. The only input, the
 * close button or Escape, goes to that same object.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The placard that stands where an ad would play: a billboard for a tyre shop that does not exist.</summary>
public static class AdPlacardScreen
{
    public static Element Build()
    {
        var page = Page("Ads", SortOrders.Advert);
        // Declared before the elements because the close button's lambda refers to it. The lambda
        // captures the variable and not its value, so it sees the object assigned further down.
        // That assignment has to happen before a press can arrive.
        AdPlacard rules = null!;
        // This row and the next are both placed in the column, one for rewarded videos and one for
        // breaks between levels. AdPlacard gets each separately so that it can tell the two kinds
        // apart.
        var rewarded = Row(Image(Art.Gem, 34), Text("Watch to the end for your reward"));
        var interstitial = Row(Icon("shopping-cart", 28), Text("Any purchase in the store ends these breaks"));
        var placard = Backdrop(
            Box(UiColor.Panel).Fill().Shaded(new Color(0.45f, 0.36f, 0.52f)),
            Column(
                    Sticker("THIS PLACARD STANDS IN FOR A REAL AD", UiColor.Blue, 26),
                    Billboard(),
                    Row(Bar(560, 26).As(out Slider progress), Number("5", 34).Width(40).As(out Label secondsLeft)),
                    rewarded,
                    interstitial
                )
                .Gap(20)
                .At(Anchor.Center),
            IconButton("x", UiColor.Red)
                .Named("Close ad")
                .At(Anchor.TopRight, -Margin, -Margin)
                .Keys(Key.Escape)
                .OnClick(() => rules.OnClosePressed())
        );
        rules = new AdPlacard
        {
            Placard = placard,
            RewardedParts = rewarded,
            InterstitialParts = interstitial,
            Progress = progress,
            SecondsLeft = secondsLeft,
        };
        return page.With(placard).Add(rules);
    }

    /// <summary>
    /// The sunburst is 900 wide inside a frame of 280, so its rays spread far over the poster. The
    /// Mask on the poster layer trims them at its edge and keeps them off the orange border, which
    /// stays visible because the layer is inset by 10, and by 18 at the bottom.
    /// </summary>
    private static Element Billboard() =>
        Frame(
                900,
                420,
                Slab(UiColor.Orange, 34),
                Layer(
                        "Poster",
                        Frame(
                                280,
                                280,
                                Sunburst(900, Color.White.WithAlpha(0.45f)),
                                Disc(UiColor.Ink, 250),
                                Icon("tire", 180).Bobs(10, 0.7f)
                            )
                            .At(Anchor.Left, 40),
                        Column(
                                Heading("Aunt Torque's", 50),
                                Title("LOOP-PROOF", 76),
                                Title("TYRES", 76),
                                Heading("Round on every side!", 34)
                            )
                            .Gap(0)
                            .At(Anchor.Right, -60)
                            .Tilt(3)
                            .Pulses(1.03f)
                    )
                    .Fill(new Insets(10, 10, 10, 18))
                    .Add(new Mask())
            )
            .PopsIn();
}
