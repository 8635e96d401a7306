namespace Zorvakar.Game;

/// <summary>The texts and icons of the endless mode.</summary>
public sealed class EndlessChallengeDataSO
{
    /// <summary>For a type that has no icon of its own.</summary>
    public required EndlessChallengeIconSliderDataSO defaultChallengeIconSliderDataArray;

    // One entry for each challenge type; types may share an icon.
    public required EndlessChallengeIconSliderDataSO?[] ChallengeIconSliderDatas;
    public required string[] ChallengeNames;
    public required string[] ChallengeDescriptions;

    public required Color challengeFinishedColor;
    public required Color challengeActiveColor;
    public required string endlessGameModeName;

    /// <summary>Stands where a level's code would.</summary>
    public required string endlessGameModeLevelNumber;
    public required string endlessChallengePartCompletedString;
    public required string endlessChallengeSetCompletedString;
    public required string endlessChallengeFailedString;
    public required string endlessMissionResetOnNewLifeString;

    /// <summary>The player's word for a biome.</summary>
    public required string endlessBiomeGenericName;
    public required string[] EndlessBiomeNames;

    /// <summary>Never drawn, and not described in the menu.</summary>
    public challengeType[] bannedChallenges = [];

    public EndlessChallengeIconSliderDataSO GetEndlessChallengeIconSliderDataArrayByChallengeType(challengeType type) =>
        ChallengeIconSliderDatas.ElementAtOrDefault((int)type) ?? defaultChallengeIconSliderDataArray;

    public string GetNameByChallengeType(challengeType type) => ChallengeNames.ElementAtOrDefault((int)type) ?? "";

    public string GetDescriptionByChallengeType(challengeType type) =>
        ChallengeDescriptions.ElementAtOrDefault((int)type) ?? "";

    public List<EndlessChallengeIconSliderDataSO> GetAllUniqueIconSliderDataSOsInUse() =>
        [
            .. Enum.GetValues<challengeType>()
                .Except(bannedChallenges)
                .Select(type => ChallengeIconSliderDatas.ElementAtOrDefault((int)type))
                .OfType<EndlessChallengeIconSliderDataSO>()
                .Distinct(),
        ];
}
