/*
 * Turns one table of tricks into the EndlessChallengeDataSO that the endless screens read for
 * names, descriptions, icons and messages. Data is made once and shared, so ChallengePanel and
 * EndlessSection see the same instance, and a change to it at run time would reach both. To add a
 * trick, add a row to the table: the arrays in Data are all derived from it.
 */
namespace Zorvakar.Content;

/// <summary>What the endless mode and its tricks are called.</summary>
public static class EndlessTexts
{
    /// <summary>
    /// Must stay above Data: static initialisers run in the order they are written, and Data reads
    /// this table. Below it, the table would still be null and the type would fail to initialise.
    /// </summary>
    private static readonly Trick[] Tricks =
    [
        new(challengeType.frontFlip, "Frontflip", "Turn a full circle forwards in the air.", "frontflip"),
        new(challengeType.backFlip, "Backflip", "Turn a full circle backwards in the air.", "backflip"),
        new(challengeType.wheelie, "Wheelie", "Lean back and drive on the rear wheels alone.", "wheelie"),
        new(challengeType.speed, "Full speed", "Keep the bar past its middle.", "speed"),
        new(challengeType.airtime, "Airtime", "Stay in the air in one long jump.", "airtime"),
        new(challengeType.doubleFlip, "Double flip", "Flip twice in one jump.", "double-flip", Count: 2),
        new(challengeType.tripleFlip, "Triple flip", "Flip three times in one jump.", "triple-flip", Count: 3),
        new(challengeType.stayGrounded, "Grounded", "Keep moving with your wheels on the road.", "grounded"),
        new(challengeType.distance, "Distance", "Cover the distance before the time is up.", "distance"),
        new(challengeType.holdAngle, "Upside down", "Hold the car on its back in the air.", "angle"),
        new(challengeType.flameWheels, "Rings of fire", "Jump through the burning rings.", "ring"),
    ];

    /// <summary>
    /// Icons, names and descriptions come from the same table in the same order, so one index means
    /// the same trick in all three. The default icon comes from a trick outside the table, which
    /// borrows the airtime picture.
    /// </summary>
    public static EndlessChallengeDataSO Data { get; } =
        new()
        {
            defaultChallengeIconSliderDataArray = IconOf(new Trick(default, "Trick", "", "airtime")),
            ChallengeIconSliderDatas = [.. Tricks.Select(IconOf)],
            ChallengeNames = [.. Tricks.Select(trick => trick.Name)],
            ChallengeDescriptions = [.. Tricks.Select(trick => trick.Description)],
            challengeFinishedColor = UiColor.Good,
            challengeActiveColor = Color.White,
            endlessGameModeName = "Skyway",
            endlessGameModeLevelNumber = "Endless",
            endlessChallengePartCompletedString = "Challenge done!",
            endlessChallengeSetCompletedString = "Mission complete!",
            endlessChallengeFailedString = "Mission failed",
            endlessMissionResetOnNewLifeString = "New life, new mission",
            endlessBiomeGenericName = "area",
            EndlessBiomeNames = ["The Desert", "The City"],
        };

    /// <summary>
    /// The picture's name is built from the trick's: "double-flip" becomes "trick-double-flip", and
    /// a drawing of that name must exist.
    /// </summary>
    private static EndlessChallengeIconSliderDataSO IconOf(Trick trick) =>
        new()
        {
            challengeType = trick.Type,
            iconSprite = Art.Drawing($"trick-{trick.Icon}"),
            iconDescription = trick.Description,
            amountInSingleInstance = trick.Count,
            usesSlider = true,
        };

    /// <summary>
    /// Count becomes amountInSingleInstance: 2 for a double flip, 3 for a triple, and 1 where a row
    /// gives none.
    /// </summary>
    private sealed record Trick(challengeType Type, string Name, string Description, string Icon, int Count = 1);
}
