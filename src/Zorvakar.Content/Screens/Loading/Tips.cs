/*
 * Makes a handler that holds the label to write to and four sets of tips: a default one and one
 * each for racing, train race and basic levels. Cover calls it once for each loading screen, so
 * each has its own handler and label.
 */
namespace Zorvakar.Content;

/// <summary>The advice that the loading screens show.</summary>
public static class Tips
{
    /// <summary>
    /// The label in Cover is 1100 wide and does not wrap, so a long tip shrinks instead of taking a
    /// second line.
    /// </summary>
    public static LoadingScreenTipsHandler Handler(Label text) =>
        new()
        {
            tipText = text,
            tipsDefault = new(
                "Hold W or Up to drive, and S or Down to brake.",
                "In the air, A and D or Left and Right turn the car. Land on your wheels!",
                "Flips earn coins, and each further flip in a jump earns more.",
                "Match the slope of the landing to keep your speed.",
                "Three stars pay gems once for every car, so come back with another.",
                "Hidden keys lie off the obvious way. Some cars ask for them."
            ),
            racingLevelTips = new(
                "First place is worth three stars.",
                "A clean landing gains more places than a flip does."
            ),
            trainRaceLevelTips = new(
                "Reach the finish line before the train for the second star.",
                "The train never brakes. Neither should you."
            ),
            basicLevelTips = new(
                "Finish, beat the time and take every coin for three stars.",
                "After a crash you can go on from the last checkpoint.",
                "Too fast is as bad as too slow: the coins show the way."
            ),
        };
}
