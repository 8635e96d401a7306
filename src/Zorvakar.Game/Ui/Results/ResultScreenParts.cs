namespace Zorvakar.Game;

/// <summary>The parts of the result screen that every panel writes to.</summary>
public sealed class ResultScreenParts
{
    public required LevelSuccessStarHandler levelSuccessStarHandler;

    /// <summary>Brings in the navigation buttons.</summary>
    public required Animator GameSuccressUiMainAnimator;
    public required Label FlipCoinBonusAmountText;
    public required Label NextButtonText;
    public required Label RestartButtonText;
    public required Label TitleText;
    public required Label TimeCounterGeneralText;
}
