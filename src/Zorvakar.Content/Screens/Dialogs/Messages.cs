/*
 * Builds four kinds of passing text: a banner, a notice of a failed save, a stack of floating
 * lines and a pooled line. Each builder lays out labels that start empty, gives them named clips,
 * and adds a component that holds the labels. The clip names are plain strings, so a change here
 * must be matched where they are played. Banner and Stack also hand their component to the caller,
 * while the pooled line is built by its Template on a new root.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>Texts that come and go by themselves.</summary>
public static class Messages
{
    /// <summary>
    /// Also the number of labels that DisplayTextUI receives, in order from the top.
    /// </summary>
    private const int StackSlots = 3;
    /// <summary>
    /// Both the distance between neighbouring lines and the drop in the "down" clip, so that a line
    /// starts exactly where the one above it rests.
    /// </summary>
    private const float SlotHeight = 52;

    /// <summary>In real seconds: long enough to read twice.</summary>
    private const float NoticeSeconds = 7;

    /// <summary>The pooled line of <see cref="ObjectPool.SetAnimatedUiInfoText"/>.</summary>
    public static Template InfoText { get; } = new("Info text", BuildInfoText);

    /// <summary>A title over a message, on a band that sweeps in and out. It places itself in the upper half.</summary>
    public static Element Banner(out AnimatedMessage banner)
    {
        var band = Column(
                Box(UiColor.Ink.WithAlpha(0.85f), 60)
                    .Set<Picture>(shade => shade.Softness = 22)
                    .Fill(new Insets(-14, -14)),
                Heading("", 28).Tint(UiColor.Gold).As(out Label title),
                Heading("", 48).As(out Label message)
            )
            .Named("Banner")
            .Gap(-6)
            .Pad(48, 8)
            .At(Anchor.Top, 0, -92)
            .Animated(
                out var animator,
                node => [new Clip("hidden").Fade(node, (0, 0)), Sweep(node)],
                AnimationTime.Scaled
            );
        banner = new AnimatedMessage
        {
            titleText = title,
            messageText = message,
            animator = animator,
        };
        return band.Add(banner);
    }

    /// <summary>The word that something could not be written to the device, over every screen but loading.</summary>
    public static Element SaveNotice()
    {
        // Not on AnimationTime.Scaled, unlike the banner and the stack, since NoticeSeconds counts
        // real seconds. The card is opaque after 0.1 s, holds until 7 s and is gone at 7.4 s.
        var card = Row(
                Icon("warning", 40).Tint(UiColor.Gold),
                Column(Heading("NOT SAVED", 24).Tint(UiColor.Gold), Text("", 21).As(out Label message)).Gap(0)
            )
            .Named("Save notice")
            .Pad(22, 6)
            .Backed(UiColor.Ink.WithAlpha(0.9f), 18)
            .At(Anchor.Top, 0, -8)
            .Animated(
                out var animator,
                node =>
                    [
                        new Clip("hidden").Fade(node, (0, 0)),
                        new Clip("show")
                            .Pop(node)
                            .Fade(node, (0, 0), (0.1f, 1), (NoticeSeconds, 1), (NoticeSeconds + 0.4f, 0)),
                    ]
            );
        return Page("Save notice", SortOrders.Message, card)
            .Add(new SaveFailureNotice { messageText = message, animator = animator });
    }

    /// <summary>The stack of floating lines.</summary>
    public static Element Stack(out DisplayTextUI stack)
    {
        // The list is needed because the lines are walked twice, for the labels and for the
        // frame's children. Left lazy, the query would build the slots twice, and DisplayTextUI
        // would write to labels that are not in the frame.
        var lines = Enumerable.Range(0, StackSlots).Select(Slot).ToList();
        stack = new DisplayTextUI { Texts = [.. lines.Select(line => line.Find<Label>())] };
        return Frame(0, 0, lines).Named("Floating lines").Tilt(4).Add(stack);
    }

    /// <summary>
    /// Comes in from 360 to the left, rests from 0.35 s to 1.95 s and is 360 to the right at 2.2 s.
    /// It is opaque from 0.15 s to 2.05 s, so both fades happen during the movement.
    /// </summary>
    private static Clip Sweep(Node band) =>
        new Clip("appear")
            .Shift(
                band,
                (0, new Vector2(-360, 0)),
                (0.35f, Vector2.Zero, Ease.EaseOutBack),
                (1.95f, Vector2.Zero),
                (2.2f, new Vector2(360, 0), Ease.EaseInBack)
            )
            .Fade(band, (0, 0), (0.15f, 1), (2.05f, 1), (2.2f, 0));

    /// <summary>
    /// Slot 0 is the largest and highest; slots 1 and 2 lie at -52 and -104 with font sizes 36 and
    /// 32. "fade" leaves a line transparent and 22 higher, so "show" sets the shift back to zero
    /// and "down" sets the opacity back to 1.
    /// </summary>
    private static Element Slot(int index) =>
        (index == 0 ? Title("", 54) : Heading("", 40 - 4 * index))
            .At(Anchor.Center, 0, -SlotHeight * index)
            .Animated(
                out _,
                line =>
                    [
                        new Clip("rest"),
                        new Clip("show").Pop(line).Shift(line, (0, Vector2.Zero)),
                        new Clip("down").Slide(line, new Vector2(0, SlotHeight)).Fade(line, (0, 1)),
                        new Clip("fade")
                            .Fade(line, (0, 1), (0.35f, 0))
                            .Shift(line, (0, Vector2.Zero), (0.35f, new Vector2(0, 22))),
                    ],
                AnimationTime.Scaled
            );

    /// <summary>
    /// The holder has no size and only gives the line its position. The clips move the line inside
    /// the holder, so moving the holder does not disturb them.
    /// </summary>
    private static void BuildInfoText(Node root)
    {
        var line = Heading("", 34).As(out Label text);
        root.Attach(Page("Layer", SortOrders.Message, Frame(0, 0, line).As(out UiRect holder)));
        // The event fires at 0.4 s, just as the fade and the rise of 60 end. It looks the
        // component up on root at that moment, because the component is added after these clips
        // are made.
        line.Animated(
            out var animator,
            node =>
                [
                    new Clip("reset").Pop(node).Shift(node, (0, Vector2.Zero)),
                    new Clip("animate")
                        .Fade(node, (0, 1), (0.4f, 0))
                        .Shift(node, (0, Vector2.Zero), (0.4f, new Vector2(0, 60), Ease.EaseInQuad))
                        .Event(0.4f, () => root.Require<AnimatedInfoUIText>().OnAnimationFinished()),
                ]
        );
        root.Add(
            new AnimatedInfoUIText
            {
                Text = text,
                Animator = animator,
                Holder = holder,
            }
        );
    }
}
