/*
 * Draws the state of one trick from values handed to it and measures no progress itself.
 * SetUpForNewChallenge must come first, since it supplies the data that decides whether there is a
 * bar. UpdateSlider, UpdateAmountOrTimeText and SetIconRotation then follow the trick until
 * SetIsComplete(true) swaps the amount for the mark. A new setup undoes that, so the same object
 * can serve one challenge after another.
 */
namespace Zorvakar.Game;

/// <summary>One trick on the display: its icon, bar and amount, and the mark that replaces the amount when it is done.</summary>
public sealed class EndlessChallengeIconSlider : Component
{
    public const string RestingClip = "IconSliderDefaultAnimation";
    public const string CompletedClip = "SingleStuntComplete";

    public required Animator animationComponent;
    public required EndlessChallengeDataSO endlessChallengeDataSO;
    public required Picture iconImage;
    public required Picture sliderFillImage;
    public required Slider slider;
    public required Sprite sliderSpriteNormally;
    public required Sprite sliderSpriteWhenIncreasing;
    public required Node challengeCompleteMark;
    public required Label iconMultiplierText;
    public required Label amountText;

    private EndlessChallengeIconSliderDataSO? endlessChallengeIconSliderDataSO;

    /// <summary>
    /// False until data has been set, so UpdateSlider does nothing before the first setup.
    /// </summary>
    private bool UsesSlider => endlessChallengeIconSliderDataSO is { usesSlider: true };

    public void SetUpForNewChallenge(EndlessChallengeIconSliderDataSO iconSliderDataSO)
    {
        // Stored first, because UsesSlider reads it below.
        endlessChallengeIconSliderDataSO = iconSliderDataSO;
        iconImage.Sprite = iconSliderDataSO.iconSprite;
        sliderFillImage.Color = endlessChallengeDataSO.challengeFinishedColor;
        slider.Node.Active = UsesSlider;
        slider.Value = 0;
        var count = iconSliderDataSO.amountInSingleInstance;
        // A count of 3 gives "3X", while 1 or less leaves the text empty.
        iconMultiplierText.Text = count > 1 ? $"{count}X" : "";
        SetIsComplete(false);
        SetIconRotation(0);
        animationComponent.Play(RestingClip);
    }

    public void UpdateSlider(float sliderValue)
    {
        if (!UsesSlider)
            return;
        // Compared with the old value before it is overwritten. An unchanged value keeps the
        // sprite for increasing.
        sliderFillImage.Sprite = sliderValue >= slider.Value ? sliderSpriteWhenIncreasing : sliderSpriteNormally;
        slider.Value = sliderValue;
    }

    public void UpdateAmountOrTimeText(ReadOnlySpan<char> newText) => amountText.SetText(newText);

    public void SetIconRotation(float zAngle) => iconImage.Node.LocalRotation = Quaternion.Euler(0, 0, zAngle);

    public void SetIsComplete(bool isCompleted)
    {
        iconImage.Color = isCompleted
            ? endlessChallengeDataSO.challengeFinishedColor
            : endlessChallengeDataSO.challengeActiveColor;
        amountText.Node.Active = iconMultiplierText.Node.Active = !isCompleted;
        challengeCompleteMark.Active = isCompleted;
        if (!isCompleted)
            return;
        // Fills the bar even if the last update fell short of the maximum.
        if (UsesSlider)
            slider.Value = slider.Max;
        animationComponent.Play(CompletedClip);
    }
}
