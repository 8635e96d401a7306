/*
 * Lays out the result of an endless run from top to bottom: the score, a mark for a new record,
 * four sources of points and a comparison with an earlier score. The labels, nodes and animator
 * are captured while the column is built and then passed to an EndlessLevelSuccess, which can fill
 * and show them.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The score of an endless run, and where it came from.</summary>
internal static class EndlessResults
{
    /// <summary>
    /// The capture works because C# evaluates the chain from left to right, so the parts exist
    /// before the component in Add is made. The "counting" clip is empty and leaves the score
    /// still, while "ScoreCounted" punches it to 1.25. The fixed frame of 600 by 40 keeps the
    /// record mark's place, so the rows below don't move when it appears.
    /// </summary>
    public static Element Build(ResultScreenParts shared) =>
        Column(
                Title("0", 88)
                    .As(out Label score)
                    .Animated(
                        out var counted,
                        node => [new Clip("counting"), new Clip("ScoreCounted").Punch(node, 1.25f)]
                    ),
                Frame(
                    600,
                    40,
                    Row(Heading("", 24).As(out Label record))
                        .Pad(16, 4)
                        .Backed(UiColor.Red, 12)
                        .Outlined()
                        .Shaded()
                        .Tilt(2)
                        .StampsIn()
                        .AsNode(out var recordMark)
                ),
                Row(
                        Source("road-horizon", "Distance", out var distance),
                        Source("arrow-clockwise", "Frontflips", out var frontflips),
                        Source("arrow-counter-clockwise", "Backflips", out var backflips),
                        Source("fire", "Rings of fire", out var rings)
                    )
                    .Gap(10),
                Row(Caption("", 24).As(out Label compared), Heading("", 28).As(out Label previous))
                    .Gap(10)
                    .AsNode(out var comparison)
            )
            .Named("Endless")
            .Gap(10)
            .Add(
                new EndlessLevelSuccess
                {
                    Shared = shared,
                    pointsAmountInRunText = score,
                    scoreAnimator = counted,
                    newHighScoreGO = recordMark,
                    newHighScoreText = record,
                    highScoreParent = comparison,
                    comparedHighScoreText = compared,
                    endlessPointsPreviousHighScoremountText = previous,
                    scoreFromDistanceDrivenText = distance,
                    scoreFromFrontFlipsText = frontflips,
                    scoreFromBackFlipsText = backflips,
                    scoreFromRingsOfFireText = rings,
                }
            );

    /// <summary>
    /// Shows "+0" until its label is given a value, so a source that brought nothing still reads
    /// sensibly.
    /// </summary>
    private static Element Source(string icon, string caption, out Label points) =>
        Well(RaisedIcon(icon, 40), Caption(caption), Heading("+0", 28).Tint(UiColor.Gold).As(out points))
            .Gap(2)
            .Pad(8)
            .Size(162, 126);
}
