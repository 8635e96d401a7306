/*
 * Builds a row of three star slots with the gem prize to their right, each with an animator of its
 * own. The animators go to one LevelSuccessStarHandler, which is attached to the row and also
 * returned, so that the result kinds can share it. A star moves to its lit clip on a flag, whereas
 * the prize only has its two clips defined here.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The three stars of a result, and the gems that all three can bring.</summary>
internal static class ResultStars
{
    /// <summary>
    /// The sparks are spread evenly over the circle, so 8 of them stand 360 / 8 = 45 degrees apart.
    /// </summary>
    private const int Sparks = 8;

    public static Element Build(out LevelSuccessStarHandler handler, out Node prize, out Label prizeAmount)
    {
        var stars = Frame(
            640,
            112,
            Star(92, out var first).CenteredAt(Anchor.Center, -112, -8).Tilt(12),
            Star(118, out var second).CenteredAt(Anchor.Center, 0, 4),
            Star(92, out var third).CenteredAt(Anchor.Center, 112, -8).Tilt(-12),
            Row(Glow(UiColor.Gem.WithAlpha(0.6f), 170), Amount(Art.Gem, "", 38).As(out prizeAmount))
                .CenteredAt(Anchor.Center, 244, -4)
                .AsNode(out prize)
                .Animated(
                    out var prizeAnimator,
                    node => [new Clip("hidden").Fade(node, (0, 0)), new Clip("prizeWon").Stamp(node, 0.25f)]
                )
        );
        // The animators are listed from left to right, as the slots at -112, 0 and 112 are.
        handler = new LevelSuccessStarHandler
        {
            starAnimators = [first, second, third],
            threeStarsPrizeAnimation = prizeAnimator,
        };
        return stars.Named("Stars").Add(handler);
    }

    private static Element Star(float size, out Animator animator)
    {
        // The glow and the burst both start from nothing at this time in the lit clip. The glow is
        // full at 0.16 + 0.05 = 0.21 and settles at 0.55, while the burst is full at 0.18 and gone
        // by 0.6, still growing.
        const float landing = 0.16f;
        var glow = Glow(UiColor.Gold.WithAlpha(0.75f), size * 1.9f);
        var star = Image(Art.Star, size);
        // The frame has no size, so the sparks lie around one point and scaling the frame drives
        // them outwards. For the middle star they sit 118 * 0.6 = 70.8 from it.
        var burst = Frame(0, 0, Enumerable.Range(0, Sparks).Select(index => Spark(360f * index / Sparks, size * 0.6f)));
        var slot = Frame(size, size, glow, Image(Art.EmptyStar, size), star, burst)
            .Animated(
                out animator,
                _ =>
                    [
                        new Clip("dark").Fade(star, (0, 0)).Fade(glow, (0, 0)).Fade(burst, (0, 0)),
                        new Clip("lit")
                            .Stamp(star)
                            .Fade(glow, (landing, 0), (landing + 0.05f, 1), (0.7f, 0.55f))
                            .Fade(burst, (landing, 0), (landing + 0.02f, 1), (0.6f, 0, Ease.EaseInQuad))
                            .Scale(burst, (landing, 0.6f), (0.6f, 1.6f, Ease.EaseOutCubic)),
                    ]
            );
        animator.When("hasAppeared", true, "lit");
        return slot;
    }

    private static Element Spark(float angle, float distance) =>
        Image(Art.Sparkle, 22)
            .Tint(Color.Hex(0xFFF1A8))
            .At(Anchor.Center, Scalar.Cos(angle) * distance, Scalar.Sin(angle) * distance);
}
