namespace Zorvakar.Game;

/// <summary>The icon of a trick.</summary>
public sealed class EndlessChallengeIconSliderDataSO
{
    public required Sprite iconSprite;
    public required challengeType challengeType;
    public required string iconDescription;
    public Sprite? additionalIconIfNeeded;

    /// <summary>From 2 on it is shown beside the icon, followed by "X".</summary>
    public int amountInSingleInstance = 1;
    public bool usesSlider;

    public bool usesAdditionalIcon => additionalIconIfNeeded is not null;
}
