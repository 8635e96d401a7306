/*
 * Forwards the state of an endless run to the challenge rows and the HUD labels. Rows and
 * challenges are matched by position only, so the index given to UpdateChallenge or UpdateSlider
 * must be the challenge's place in the list last passed to SetUpForNewChallenges. Setting up a set
 * does not clear the rows' completion flags; a new set also needs
 * ResetChallengeUIsForNewChallenges.
 */
namespace Zorvakar.Game;

/// <summary>Shows an endless run's mission, score and multiplier. The level's managers push every change into it.</summary>
public sealed class EndlessChallengeUiHandler : Singleton<EndlessChallengeUiHandler>
{
    public const string SetEndedClip = "EndlessGameUI_challengesCompleted";
    public const string SetAppearsClip = "EndlessGameUI_challengesAppear";

    public required EndlessChallengeDataSO endlessChallengeDataSO;

    /// <summary>One row for each challenge of a set.</summary>
    public required EndlessChallengeUI[] endlessChallengeUIs;
    public required Slider timerSlider;
    public required Label timerTimeText;
    public required Label pointMultiplierText;
    public required Label pointsAmountText;
    public required Label stuntsDoneAmountText;
    public required Label missionNumberText;
    public required Animator animationComponent;

    /// <summary>
    /// Null until the first update, so that even a first 0/0 differs from it and is written.
    /// </summary>
    private (int Done, int Total)? stuntsShown;

    public void SetUpForNewChallenges(IReadOnlyList<challenge> challenges)
    {
        foreach (var (index, row) in endlessChallengeUIs.Index())
        {
            // Rows beyond the list are hidden, and challenges beyond the rows get no display.
            row.Node.Active = index < challenges.Count;
            if (index < challenges.Count)
                row.SetUpNewChallenge(challenges[index]);
        }
    }

    public void ResetChallengeUIsForNewChallenges()
    {
        foreach (var row in endlessChallengeUIs)
            row.ResetForNewChallenge();
    }

    public void UpdateChallenge(challenge challenge, int index) =>
        endlessChallengeUIs[index].UpdateEndlessChallengeUI(challenge);

    public void UpdateSlider(EndlessTrick trick, int index) => endlessChallengeUIs[index].UpdateSlider(trick);

    public void UpdateStuntsDoneAmount(int amount, int totalAmount)
    {
        // Returning on an unchanged pair avoids building the same string again.
        if (stuntsShown == (amount, totalAmount))
            return;
        stuntsShown = (amount, totalAmount);
        stuntsDoneAmountText.Text = $"{amount}/{totalAmount}";
    }

    public void UpdateMissionNumber(int number) => missionNumberText.SetNumber(number, "N0");

    public void UpdateChallengeTimer(float timeLeft, float timeAtBeginning)
    {
        // The slider takes the fraction left: 15 of 60 seconds gives 0.25.
        timerSlider.Value = timeLeft / timeAtBeginning;
        timerTimeText.SetNumber(timeLeft, "0.00");
    }

    public void UpdatePointMultiplier(float multiplier) => pointMultiplierText.SetNumber(multiplier, suffix: "X");

    public void UpdatePoints(int pointsTotal) => pointsAmountText.SetNumber(pointsTotal, "N0");

    public void ChallengesDoneAnimation() => animationComponent.Play(SetEndedClip);

    public void ChallengesAppearAnimation() => animationComponent.Play(SetAppearsClip);

    /// <summary>
    /// The number is used directly as an index into EndlessBiomeNames, with no range check here.
    /// </summary>
    public void AnnounceBiome(int biome) =>
        GameUI.Instance.ShowInGameAnimatedMessage(
            $"New {endlessChallengeDataSO.endlessBiomeGenericName} reached:",
            endlessChallengeDataSO.EndlessBiomeNames[biome]
        );
}
