/*
 * Fills a LoadingScreenTipsHandler with a default group of tips and one group each for racing,
 * train race and basic levels, and leaves the choice among them to that handler.
 */
namespace Zorvakar.Content;

/// <summary>The advice that the loading screens show.</summary>
public static class Tips
{
    /// <summary>
    /// Each call makes a new handler bound to the given label. The train race group holds a single
    /// tip, so any pick from it gives the same text.
    /// </summary>
    public static LoadingScreenTipsHandler Handler(Label text) =>
        new()
        {
            tipText = text,
            tipsDefault = new(
                "Flips earn coins, and a second flip in one jump earns more.",
                "Land with the wheels parallel to the road to keep your speed.",
                "Hidden keys lie off the easy line. Enough of them unlock cars.",
                "A better engine from the garage gives any car more power."
            ),
            racingLevelTips = new(
                "Every place that you gain in a race is worth a star.",
                "A clean landing beats a long jump."
            ),
            trainRaceLevelTips = new("The train never brakes, so brake only where you must."),
            basicLevelTips = new(
                "Each car can earn a level's gems by taking all three stars.",
                "Going slower can be the way to reach every coin."
            ),
        };
}
