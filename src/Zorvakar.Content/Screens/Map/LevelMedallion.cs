/*
 * Builds the round button that the level map uses as its template for a level. An open look and a
 * locked look share one body, which carries the selection animation, while the halo lies outside
 * it and behind. Normal and bonus levels use the same structure: their rings and the gem prize are
 * separate nodes, all handed to the LevelButtonUI at the end. Pressing the locked look also brings
 * up a short hint.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>A level's button on the map: a round picture of its theme, with its number and stars.</summary>
internal static class LevelMedallion
{
    private const float Size = 116;
    /// <summary>
    /// The picture is inset by this much on each side, 116 - 18 = 98 across, and the ring behind it
    /// shows in what is left.
    /// </summary>
    private const float Rim = 9;
    private const float HintSeconds = 2;

    public static Element Build()
    {
        // Left, middle and right along the bottom edge. Star takes a y of 0 to mean the middle one
        // and makes it 44 wide, the outer two 38, so moving the middle star off 0 would also
        // shrink it.
        var stars = new[] { Star(-36, 7, 16), Star(0, 0, 0), Star(36, 7, -16) };
        // Children are listed from back to front. The rings must precede the scene, which covers
        // their middles, and the texts and badges must follow it. The gold ring swells by 6 on
        // each side to 128 across, so it shows around the plain or bonus ring.
        var open = Pressable(
                Frame(
                    Size,
                    Size,
                    Ring(Color.White).AsNode(out var plainRing),
                    Ring(UiColor.Gem).AsNode(out var bonusRing),
                    Ring(UiColor.Gold, 6).AsNode(out var goldRing),
                    Scene().As(out Picture scene),
                    Heading("", 42).Size(Size - 26, 52).At(Anchor.Center, 0, -8).As(out Label code),
                    Row(Image(Art.Gem, 42), Heading("", 38).As(out Label gems))
                        .Gap(2)
                        .At(Anchor.Center, 0, -4)
                        .AsNode(out var prize),
                    Image(null, 34).CenteredAt(Anchor.TopLeft, 12, -14).As(out Picture difficulty),
                    Frame(34, 34, Disc(UiColor.Ink, 34), Image(Art.Key, 28))
                        .CenteredAt(Anchor.TopRight, -12, -14)
                        .AsNode(out var allKeys),
                    Sticker("NEW", UiColor.Red, 18)
                        .CenteredAt(Anchor.Right, 8)
                        .Tilt(-10)
                        .Pulses(1.15f)
                        .AsNode(out var isNew)
                )
            )
            .Named("Level")
            .With(stars);
        // Below the lock, where a bonus level's hint still clears the main level under it.
        var hint = Bubble("").CenteredAt(Anchor.Bottom, 0, -28).PopsIn().LeavesAfter(HintSeconds).Hidden();
        // This click handler comes on top of the refusal that MapPieces.Locked has already
        // attached. Activating the hint starts its appearance, and it leaves again after
        // HintSeconds.
        var locked = MapPieces
            .Locked(
                Frame(
                    Size - 16,
                    Size - 16,
                    Ring(UiColor.Grey),
                    Scene().Tint(new Color(0.56f, 0.5f, 0.66f)).As(out Picture dimScene),
                    RaisedIcon("lock", 42)
                )
            )
            .With(hint)
            .OnClick(() => hint.Node.Active = true);

        // Scaling the common body makes the clips work for the open and the locked look alike.
        // "deselect" starts at the 1.14 where "select" ends; if only one of them is changed, the
        // button jumps in size.
        var body = Frame(0, 0, open, locked)
            .Animated(
                out var animator,
                node =>
                    [
                        new Clip("rest").Scale(node, (0, 1)),
                        new Clip("select").Scale(node, (0, 1), (0.25f, 1.14f, Ease.EaseOutBack)),
                        new Clip("deselect").Scale(node, (0, 1.14f), (0.12f, 1)),
                    ]
            );
        // The halo precedes the body so that it is drawn behind it, and it keeps its size while
        // the body grows.
        return Frame(
                0,
                0,
                Frame(0, 0, Glow(UiColor.Gold, 270), Sunburst(290, Color.White.WithAlpha(0.8f))).AsNode(out var halo),
                body
            )
            .At(Anchor.Left)
            .Add(
                new LevelButtonUI
                {
                    levelThemeIconsHandlerSO = LevelIcons.Themes,
                    levelDIfficultyIconHandlerSO = LevelIcons.Difficulties,
                    buttonScript = open.Find<Button>(),
                    levelNumberText = code,
                    themeImages = [scene, dimScene],
                    highlightImages = [halo, goldRing],
                    enableAndDisableButtonParent = open,
                    disabledButtonParent = locked,
                    lockedHintText = hint.Find<Label>(),
                    animator = animator,
                    starUIs = Array.ConvertAll(stars, star => star.Find<StarUI>()),
                    difficultyImage = difficulty,
                    gemsFromLevelText = gems,
                    allKeysFoundParent = allKeys,
                    normalLevelStuffParent = plainRing,
                    bonusLevelStuffParent = [bonusRing, prize],
                    attentionNewLevelGO = isNew,
                }
            );
    }

    /// <summary>
    /// The darker box reaches 8 further down than the bright one over it, which gives the ring a
    /// thick lower edge. A positive swelling becomes a negative inset and pushes both boxes
    /// outwards.
    /// </summary>
    private static Element Ring(Color color, float swelling = 0) =>
        Layer(
                "Ring",
                Box(color.LerpTo(UiColor.Ink, 0.45f), Round).Outlined(3.5f).Fill(new Insets(0, 0, 0, -8)),
                Box(color, Round).Shaded().Outlined(3.5f).Fill()
            )
            .Fill(-swelling);

    private static Element Scene() => Box(Color.White, Round).Outlined(2.5f).Fill(Rim);

    private static Element Star(float x, float y, float tilt) =>
        StarIcon(y == 0 ? 44 : 38).CenteredAt(Anchor.Bottom, x, y).Tilt(-tilt);
}
