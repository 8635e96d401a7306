namespace Zorvakar.Game;

/// <summary>What each deed is worth in experience, and how experience makes levels.</summary>
public static class ExperienceHelpers
{
    public const float experiencePerCoinUsed = 0.2f;
    public const float experiencePerGemUsed = 20;
    public const float experienceLimitPerCurrencyTransaction = 3500;
    public const float experiencePerLevelFinish = 80;
    public const float experiencePerLevelFinishedForTheFirstTime = 320;
    public const float experiencePerLevelFinishedForTheFirstTimeWithThreeStars = 400;
    public const float experiencePerHiddenKeyFound = 300;
    public const float experiencePerCupFirstPlace = 300;
    public const float experiencePerEndlessLevelDistancePoint = 0.01f;
    public const int coinRewardPerLevelUp = 250;
    public const int gemRewardPerLevelUp = 5;
    public const float experienceNeededPerLevel = 3500;

    public static int GetLevelByExperience(float exp) =>
        1 + Scalar.FloorToInt(Math.Max(0, exp) / experienceNeededPerLevel);

    /// <summary>The total experience at which the level begins.</summary>
    public static float GetExperienceNeededForLevel(int level) => experienceNeededPerLevel * Math.Max(0, level - 1);

    /// <summary>The progress within the current level, from 0 up to 1.</summary>
    public static float GetExperienceSliderValue(float exp) =>
        (exp - GetExperienceNeededForLevel(GetLevelByExperience(exp))) / experienceNeededPerLevel;
}
