/*
 * Lays out the mission, as a header and three challenge rows, and the score with its multiplier
 * badge. Build gathers the labels, the timer, the rows and an animator into an
 * EndlessChallengeUiHandler, which it returns without adding it to a node: the caller must do
 * that. Below the handler, each row carries an EndlessChallengeUI, and the slot in each row an
 * EndlessChallengeIconSlider with its own animator. All three kinds of component read the one
 * EndlessTexts.Data.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The mission and the score, among the driving controls. The mission lies between the pedals, clear of car and road.</summary>
internal static class ChallengePanel
{
    /// <summary>
    /// With the header this fills the two-column grid exactly, two by two. Another number changes
    /// the height of the grid, on which the distance in Clips depends.
    /// </summary>
    private const int Rows = 3;
    /// <summary>
    /// The width of one grid cell; the header and the rows share it.
    /// </summary>
    private const float Width = 300;
    private const float RowHeight = 54;

    /// <summary>Where a row's name and bar begin.</summary>
    private const float TextX = 85;

    /// <param name="handler">Belongs on a node that is always active, since a level reports to it before it is shown.</param>
    public static Element Build(out EndlessChallengeUiHandler handler)
    {
        // Made into an array at once, so that the grid, the handler and the clips all work on the
        // same rows.
        Element[] rows = [.. Enumerable.Range(0, Rows).Select(_ => ChallengeRow())];
        // The spacer pushes the hourglass and the time to the right end; the timer bar below
        // starts full, at 1.
        var header = Frame(
                Width,
                RowHeight,
                Row(
                        Heading("MISSION", 21).Tint(UiColor.Gold),
                        Heading("1", 21).Tint(UiColor.Gold).As(out Label mission),
                        Frame(6, 0),
                        Number("", 21).As(out Label done),
                        Spacer(),
                        Icon("hourglass-medium", 18).Tint(UiColor.Gold),
                        Number("", 21).As(out Label time)
                    )
                    .Gap(5)
                    .Size(Width - 28, 30)
                    .At(Anchor.Top, 0, -3),
                Bar(Width - 24, 15, value: 1).At(Anchor.Bottom, 0, 7).As(out Slider timer)
            )
            .Backed(UiColor.Glass, 16);
        // The points grow into what the fixed badge leaves, so the badge keeps its place as the
        // number gets longer.
        var score = Row(
                Number("0", 34).Grow().As(out Label points),
                Row(Heading("1X", 28).As(out Label multiplier))
                    .Size(62, 48)
                    .Backed(UiColor.Orange, 15)
                    .Outlined()
                    .Shaded()
                    .Tilt(-5)
                    .AsNode(out var badge)
            )
            .Named("Score")
            .Gap(6)
            .Pad(new Insets(16, 0, -4, 0))
            .Size(206, 46)
            .Backed(UiColor.Glass, Round)
            .At(Anchor.TopRight, -Margin - 156, -Margin - 6);
        // The clips move the rows and the badge, not the panel itself, hence the ignored node.
        var panel = Layer(
                "Challenges",
                Grid(2, Width, RowHeight, [header, .. rows]).Gap(6).At(Anchor.Bottom, -12, Margin),
                score
            )
            .Animated(out var animator, _ => Clips(rows, badge), AnimationTime.Scaled);

        handler = new EndlessChallengeUiHandler
        {
            endlessChallengeDataSO = EndlessTexts.Data,
            endlessChallengeUIs = Array.ConvertAll(rows, row => row.Find<EndlessChallengeUI>()),
            timerSlider = timer,
            timerTimeText = time,
            pointMultiplierText = multiplier,
            pointsAmountText = points,
            stuntsDoneAmountText = done,
            missionNumberText = mission,
            animationComponent = animator,
        };
        return panel;
    }

    /// <summary>
    /// "ends" leaves the rows transparent and moved away, so "resting" must set shift, opacity and
    /// badge scale back. A track added to one clip usually needs its counterpart in "resting".
    /// </summary>
    private static Clip[] Clips(Element[] rows, Node badge)
    {
        // Seconds between the start of one row and the next.
        const float stagger = 0.08f;
        // Seconds that the rows stay in view after the end of a mission, before the first one
        // leaves.
        const float leavesAt = 0.45f;
        // Down by 2 * 54 = 108, which takes even the upper grid row, 60 above the lower, past the
        // lower row's place.
        var away = new Vector2(0, -2 * RowHeight);
        var resting = new Clip("resting").Scale(badge, (0, 1));
        var appears = new Clip(EndlessChallengeUiHandler.SetAppearsClip).Scale(badge, (0, 1));
        var ends = new Clip(EndlessChallengeUiHandler.SetEndedClip).Punch(badge, 1.6f);
        foreach (var (index, row) in rows.Index())
        {
            // Row 2, for example, has a delay of 0.16 s: it slides in that much after row 0, and
            // it leaves between 0.61 s and 0.86 s.
            var delay = index * stagger;
            var (from, to) = (leavesAt + delay, leavesAt + delay + 0.25f);
            resting.Shift(row, (0, Vector2.Zero)).Fade(row, (0, 1));
            appears.Slide(row, away, delay);
            ends.Shift(row, (from, Vector2.Zero), (to, away, Ease.EaseInQuad)).Fade(row, (from, 1), (to, 0));
        }
        return [resting, appears, ends];
    }

    /// <summary>
    /// EndlessChallengeUI takes an array of icon sliders but gets one here, found on the row's
    /// single slot. The slot is therefore built first.
    /// </summary>
    private static Element ChallengeRow()
    {
        var slot = Slot();
        var row = Frame(Width, RowHeight, slot, Heading("", 19).At(Anchor.Left, TextX, 9).As(out Label name))
            .Named("Challenge")
            .Backed(UiColor.Glass, 16);
        return row.Add(
            new EndlessChallengeUI
            {
                endlessChallengeDataSO = EndlessTexts.Data,
                endlessChallengeIconSliders = [slot.Find<EndlessChallengeIconSlider>()],
                challengeNameText = name,
            }
        );
    }

    /// <summary>
    /// Lies as a layer over the row. The tile ends at 4 + 68 = 72, short of TextX at 85, so the bar
    /// clears it; the bar is 300 - 85 - 12 = 203 long.
    /// </summary>
    private static Element Slot()
    {
        var tile = Box(UiColor.Panel, 13).Shaded().Size(68, RowHeight - 8).At(Anchor.Left, 4);
        var slot = Layer(
            "Slot",
            tile.With(Image(null, 46).As(out Picture icon)),
            Heading("", 18).Tint(UiColor.Gold).CenteredAt(Anchor.Left, 66, -13).As(out Label times),
            Bar(Width - TextX - 12, 15).At(Anchor.BottomLeft, TextX, 7).As(out Slider bar),
            Text("", 19).Tint(UiColor.Gold).At(Anchor.Right, -14, 9).As(out Label amount),
            Row(Icon("check-circle", 22).Tint(UiColor.Good), Heading("DONE", 19).Tint(UiColor.Good))
                .Gap(5)
                .At(Anchor.Left, TextX, 9)
                .AsNode(out var mark)
        );
        // "Resting" does not hide the mark. It puts back the scale and opacity that a Punch or
        // Stamp cut short may leave behind.
        slot.Animated(
            out var animator,
            _ =>
                [
                    new Clip(EndlessChallengeIconSlider.RestingClip)
                        .Scale(tile, (0, 1))
                        .Scale(mark, (0, 1))
                        .Fade(mark, (0, 1)),
                    new Clip(EndlessChallengeIconSlider.CompletedClip).Punch(tile, 1.35f).Stamp(mark),
                ]
        );
        // slider and sliderFillImage reach the same bar: the first for its value, the second for
        // its picture, which has a plain and a rising sprite to choose from.
        return slot.Add(
            new EndlessChallengeIconSlider
            {
                animationComponent = animator,
                endlessChallengeDataSO = EndlessTexts.Data,
                iconImage = icon,
                sliderFillImage = bar.Bar!,
                slider = bar,
                sliderSpriteNormally = Art.Drawing("bar-plain"),
                sliderSpriteWhenIncreasing = Art.Drawing("bar-rising"),
                challengeCompleteMark = mark,
                iconMultiplierText = times,
                amountText = amount,
            }
        );
    }
}
