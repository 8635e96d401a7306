/*
 * Writes one driver's cup results into a row of labels. CupLevelSuccess fills each row twice:
 * first in the order of the round with a total that leaves the round out, then in the order of the
 * standings with the round included. Between the two it raises the total through UpdatePoints.
 */
namespace Zorvakar.Game;

/// <summary>One driver's row of the cup standings.</summary>
public sealed class CupDriverInfoUI : Component
{
    public required Label driverNameText;
    public required Label pointsTotalText;

    /// <summary>One for each round of the longest cup.</summary>
    public required Label[] pointsFromRounds;
    public required ColorSO activeRoundTextColorSO;
    public required ColorSO inactiveRoundTextColorSO;
    public required Picture positionImage;

    /// <summary>From first place on; a place may have none.</summary>
    public required Sprite?[] positionSprites;
    public required Node disqualifiedParent;
    public required Node[] visibleIfIsPlayer;
    public required Node[] visibleIfINotPlayer;
    public required Animator totalPointsRevealAnimation;

    /// <param name="driverInfosWholeCup">The driver's rounds up to the current one.</param>
    /// <param name="totalPointsFinishedCountingMode">The total includes the current round.</param>
    public void SetDriverInfoUI(IReadOnlyList<DriverInfo> driverInfosWholeCup, bool totalPointsFinishedCountingMode)
    {
        var round = GameManager.Instance.CurrentCupLevelIndex;
        // The list is indexed by round from 0, so it must reach the current one.
        var driver = driverInfosWholeCup[round];
        driverNameText.Text = driver.driverName;
        foreach (var (column, text) in pointsFromRounds.Index())
        {
            text.Color = (column == round ? activeRoundTextColorSO : inactiveRoundTextColorSO).color;
            // Later rounds stay blank, and the test comes first so that the list is not read past
            // its end.
            text.Text = column > round ? "" : $"+{driverInfosWholeCup[column].pointsGainedInRound}";
        }
        // In round index 2, after gains of 10, 8 and 6, the total is 18 at first and 24 in
        // finished mode.
        var countedRounds = totalPointsFinishedCountingMode ? round + 1 : round;
        UpdatePoints(driverInfosWholeCup.Take(countedRounds).Sum(info => info.pointsGainedInRound));
        disqualifiedParent.Active = driver.isDisqualified && !totalPointsFinishedCountingMode;
        visibleIfIsPlayer.SetActive(driver.isPlayer);
        visibleIfINotPlayer.SetActive(!driver.isPlayer);
    }

    public void UpdatePoints(int newTotalPoints) => pointsTotalText.SetNumber(newTotalPoints);

    /// <summary>
    /// Places count from 1; 0 or a place beyond the array throws.
    /// </summary>
    public void SetPositionImage(int visiblePosition) => positionImage.Sprite = positionSprites[visiblePosition - 1];

    public void StartTotalPointsRevealAnimation() => totalPointsRevealAnimation.Play("reveal");
}
