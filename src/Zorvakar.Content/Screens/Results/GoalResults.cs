/*
 * Builds the results for levels judged by three goals, as a row of three tiles. Tile frames a
 * picture, a goal and an outcome, and passes the whole to Judged, which adds a hidden tick and
 * cross and returns an animator. CoinsAndTime and TrainRace hand these animators to their success
 * component, which can then judge each goal by a trigger. RaceResults uses Judged for its own
 * goals too.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The results of the levels whose stars are three goals, each shown on a tile.</summary>
internal static class GoalResults
{
    /// <summary>
    /// The finish tile has a fixed outcome text, so only its animator is passed on; the other two
    /// tiles also give labels to fill.
    /// </summary>
    public static Element CoinsAndTime(ResultScreenParts shared)
    {
        var time = Number("", 28).Tint(UiColor.Gold).Tagged().As(out Label timeCounter);
        return Row(
                Tile(
                    RaisedIcon("flag-checkered", 46),
                    Caption("Reach finish line"),
                    Heading("Finished", 28),
                    out var finished
                ),
                Tile(
                    RaisedIcon("timer", 46),
                    Row(Caption("Finish within"), Caption("").As(out Label target)).Gap(5),
                    time,
                    out var inTime
                ),
                CoinTile(out var coins, out var allCoins)
            )
            .Named("Coins and time")
            .Add(
                new CoinsAndTimeLimitLevelSuccess
                {
                    Shared = shared,
                    CoinsCounterText = coins,
                    TimeReachedInLevelCounterText = timeCounter,
                    TimeTargetText = target,
                    LevelFinishedAnimator = finished,
                    TimeReachedInLevelAnimator = inTime,
                    CoinsCounterAnimator = allCoins,
                }
            );
    }

    /// <summary>
    /// The time element comes from the caller and is only tinted and placed here. The component
    /// gets no reference to it, so its text is the caller's to fill.
    /// </summary>
    public static Element TrainRace(ResultScreenParts shared, Element time) =>
        Row(
                Tile(
                    RaisedIcon("flag-checkered", 46),
                    Caption("Reach finish line"),
                    Heading("Finished", 28),
                    out var finished
                ),
                Tile(RaisedIcon("train", 46), Caption("Beat the train"), time.Tint(UiColor.Gold), out var trainBeaten),
                CoinTile(out var coins, out var allCoins)
            )
            .Named("Train race")
            .Add(
                new TrainRacingLevelSuccess
                {
                    Shared = shared,
                    CoinsCounterText = coins,
                    LevelFinishedAnimator = finished,
                    TrainBeatAnimator = trainBeaten,
                    CoinsCounterAnimator = allCoins,
                }
            );

    /// <summary>Gives an element a tick for the trigger "Success" and a cross for "Failure".</summary>
    public static Element Judged(this Element element, float markSize, out Animator animator)
    {
        var tick = Mark("check", UiColor.Green, markSize);
        var cross = Mark("x", UiColor.Red, markSize);
        // "open" comes first and fades both marks out, so a goal shows no verdict before a trigger
        // arrives. Triggers go by clip name, so "Success" and "Failure" must keep their exact
        // spelling.
        return element
            .With(tick, cross)
            .Animated(
                out animator,
                node =>
                    [
                        new Clip("open").Fade(tick, (0, 0)).Fade(cross, (0, 0)),
                        new Clip("Success").Stamp(tick).Punch(node, 1.06f),
                        new Clip("Failure").Pop(cross).Shake(node),
                    ]
            );
    }

    /// <summary>
    /// Icon and offset follow the size: a mark of 42 has an icon of 23.1 and sits 12.6 in from the
    /// corner on both axes, and one of 32 has 17.6 and 9.6.
    /// </summary>
    private static Element Mark(string icon, Color color, float size) =>
        Disc(color, size)
            .Shaded()
            .With(Icon(icon, size * 0.55f))
            .CenteredAt(Anchor.TopRight, -size * 0.3f, -size * 0.3f);

    /// <summary>
    /// Passes on both the label for the count and the tile's animator, since each kind of level
    /// fills and judges its coins itself.
    /// </summary>
    private static Element CoinTile(out Label counter, out Animator animator) =>
        Tile(
            Image(Art.Coin, 48),
            Caption("Collect all coins"),
            Heading("", 28).Tint(UiColor.Gold).As(out counter),
            out animator
        );

    /// <summary>
    /// The fixed size keeps the three tiles equal, whatever the length of their texts.
    /// </summary>
    private static Element Tile(Element picture, Element goal, Element outcome, out Animator animator) =>
        Well(picture, goal, outcome).Gap(2).Pad(10, 8).Size(214, 136).Judged(42, out animator);
}
