/*
 * Keeps the wording, icons and rules of display for the endless tricks in one table, and turns it
 * into the EndlessChallengeDataSO that the game reads. Names, descriptions and icon data are three
 * lists made from the same table, so one index means the same trick in each of them. The data is
 * made once, and both ResultScreen and RunDisplay hand out that same instance.
 */
namespace Zorvakar.Content;

/// <summary>What the endless mode and its tricks are called.</summary>
public static class EndlessTexts
{
    /// <summary>
    /// This must stay above Data, since static initialisers run from top to bottom and Data would
    /// otherwise read a null table. A new trick needs just one row here, and its place in the table
    /// sets its index in the three lists.
    /// </summary>
    private static readonly Trick[] Tricks =
    [
        new(challengeType.frontFlip, "Frontflip", "Turn a full circle forwards in the air.", "arrow-clockwise"),
        new(challengeType.backFlip, "Backflip", "Turn a full circle backwards in the air.", "arrow-counter-clockwise"),
        new(challengeType.wheelie, "Wheelie", "Drive on the rear wheels alone.", "tire", HasBar: true),
        new(challengeType.speed, "Full speed", "Keep your speed high.", "speedometer", HasBar: true),
        new(challengeType.airtime, "Airtime", "Stay in the air in one long jump.", "wind", HasBar: true),
        new(challengeType.doubleFlip, "Double flip", "Flip twice in one jump.", "arrows-clockwise", Count: 2),
        new(challengeType.tripleFlip, "Triple flip", "Flip three times in one jump.", "arrows-clockwise", Count: 3),
        new(
            challengeType.stayGrounded,
            "Stay grounded",
            "Keep moving with your wheels on the road.",
            "anchor",
            HasBar: true
        ),
        new(challengeType.distance, "Distance", "Cover the distance.", "road-horizon", HasBar: true),
        new(
            challengeType.holdAngle,
            "Upside down",
            "Hold the car on its back in the air.",
            "car-profile",
            HasBar: true
        ),
        new(challengeType.flameWheels, "Ring of fire", "Jump through a burning ring.", "fire"),
    ];

    /// <summary>
    /// The default icon comes from a trick outside the table, so it adds nothing to the lists. Its
    /// type is merely the enum's zero value and should not be read as a choice of trick.
    /// </summary>
    public static EndlessChallengeDataSO Data { get; } =
        new()
        {
            defaultChallengeIconSliderDataArray = IconOf(new Trick(default, "Trick", "", "star")),
            ChallengeIconSliderDatas = [.. Tricks.Select(IconOf)],
            ChallengeNames = [.. Tricks.Select(trick => trick.Name)],
            ChallengeDescriptions = [.. Tricks.Select(trick => trick.Description)],
            challengeFinishedColor = UiColor.Good,
            challengeActiveColor = Color.White,
            endlessGameModeName = "The Long Drop",
            endlessGameModeLevelNumber = "Endless",
            endlessChallengePartCompletedString = "Challenge done!",
            endlessChallengeSetCompletedString = "Mission complete!",
            endlessChallengeFailedString = "Mission failed",
            endlessMissionResetOnNewLifeString = "New life, new mission",
            endlessBiomeGenericName = "area",
            EndlessBiomeNames = ["The Desert", "The City"],
        };

    /// <summary>
    /// The double flip, for example, yields an amount of 2 and no slider, while the wheelie yields
    /// an amount of 1 with a slider.
    /// </summary>
    private static EndlessChallengeIconSliderDataSO IconOf(Trick trick) =>
        new()
        {
            challengeType = trick.Type,
            iconSprite = Art.Icon(trick.Icon),
            iconDescription = trick.Description,
            amountInSingleInstance = trick.Count,
            usesSlider = trick.HasBar,
        };

    /// <summary>
    /// A row that names neither Count nor HasBar stands for a trick done once and shown without a
    /// slider, as the frontflip is.
    /// </summary>
    private sealed record Trick(
        challengeType Type,
        string Name,
        string Description,
        string Icon,
        int Count = 1,
        bool HasBar = false
    );
}
