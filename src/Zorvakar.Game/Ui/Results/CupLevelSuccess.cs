/*
 * Plays a timed sequence over the rows, driven by timeSinceStart. OnGameSuccessStart lists the
 * drivers by their place in the round with their earlier totals, and CountTotals then raises these
 * to the new ones. After that the rows turn over from the top, and shortly after each turn begins
 * ShowCupTotalPoints refills the row from the standings. The two "Solved" counters double as the
 * index of the next row for their step.
 */
namespace Zorvakar.Game;

/// <summary>The drivers in the order of this round; their totals count up, and then the rows turn over into the standings.</summary>
public sealed class CupLevelSuccess : LevelSuccess
{
    /// <summary>A total this near its goal jumps to it.</summary>
    private const int SnapDistance = 5;

    /// <summary>Per second, for the top row; each row below counts that much faster.</summary>
    private const float CountingRate = 0.2f;

    private const float SecondsBetweenSounds = 0.1f;

    /// <summary>From the top down.</summary>
    public required CupDriverInfoUI[] cupDriverInfoUIs;
    public required Node wholeCupVictoryParent;

    // In seconds.
    public float timeBeforeTotalPointCounterStarts = 2;
    public float timeBeforeTotalPointPositionsShown = 3;
    public float totalPointsRevealAnimationDelay = 0.18f;
    public float totalPointsRevealTimeBetweenPositions = 0.14f;

    private Total[] totals = [];

    /// <summary>How many rows have begun to turn over.</summary>
    private int cupTotalPointsAnimationsSolved;

    /// <summary>How many rows have been filled with the standings.</summary>
    private int cupTotalPointsFunctionsSolved;

    private bool wholeCupIsFinished;
    private float soundCounter;

    private static CupDataHandlerSO Cups => Game.cupDataHandler;

    private static int Round => Game.CurrentCupLevelIndex;

    public override void OnGameSuccessStart()
    {
        if (!Game.IsCup)
            return;
        base.OnGameSuccessStart();
        wholeCupVictoryParent.Active = false;
        Shared.levelSuccessStarHandler.Node.Active = false;
        cupTotalPointsAnimationsSolved = cupTotalPointsFunctionsSolved = 0;
        ShowRoundOrder();

        var rounds = Cups.GetCupLevelAmount(Game.SelectedCupIndex);
        // Round counts from 0: in a cup of 4 rounds, index 3 gives 4 >= 4 and is the last.
        wholeCupIsFinished = Round + 1 >= rounds;
        Shared.TitleText.Text = wholeCupIsFinished
            ? $"{Cups.GetCupData(Game.SelectedCupIndex).CupName} final results"
            : $"{Round + 1}/{rounds} race results";
        if (wholeCupIsFinished)
            Shared.NextButtonText.Text = "FINISH";
    }

    public void ShowCupTotalPoints(int index)
    {
        var standings = Cups.GetDriverInfosInRoundSortedByTotalPoints();
        cupDriverInfoUIs[index]
            .SetDriverInfoUI(Cups.GetAllDriverInfosByDriverID(standings[index].driverID, Round), true);
        // Looks at first place whichever row is being filled, so the victory view appears as soon
        // as the top row is.
        if (standings[0].isPlayer && wholeCupIsFinished)
            wholeCupVictoryParent.Active = true;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Counting stops once the first row is refilled, because rows then show other drivers and
        // a running total would overwrite the standings.
        if (timeSinceStart >= timeBeforeTotalPointCounterStarts && cupTotalPointsFunctionsSolved == 0)
            CountTotals();
        // At most one row starts in a frame, so after a long frame the rows catch up one by one.
        if (IsDue(cupTotalPointsAnimationsSolved, 0))
            cupDriverInfoUIs[cupTotalPointsAnimationsSolved++].StartTotalPointsRevealAnimation();
        if (IsDue(cupTotalPointsFunctionsSolved, totalPointsRevealAnimationDelay))
            ShowCupTotalPoints(cupTotalPointsFunctionsSolved++);
    }

    /// <summary>
    /// Left empty so that the base class's response to a star does not run here.
    /// </summary>
    protected override void OnStarAppears(int starCount) { }

    /// <summary>
    /// With the default timing, row 2 turns at 3 + 0.14 * 2 = 3.28 s and is refilled at 3.46 s. The
    /// length check ends the sequence after the last row and keeps it from starting while totals is
    /// empty.
    /// </summary>
    private bool IsDue(int row, float delay) =>
        row < totals.Length
        && timeSinceStart >= timeBeforeTotalPointPositionsShown + delay + totalPointsRevealTimeBetweenPositions * row;

    private void ShowRoundOrder()
    {
        totals = new Total[cupDriverInfoUIs.Length];
        foreach (var id in Cups.GetAllDriverIdsInRound(Round))
        {
            var rounds = Cups.GetAllDriverInfosByDriverID(id, Round);
            var driver = rounds[Round];
            var row = driver.driverPositionInRound - 1;
            // A driver at position 0 gets no row. A row that nobody fills keeps a default Total,
            // whose Shown equals its Goal, so CountTotals passes over it.
            if (row < 0)
                continue;
            cupDriverInfoUIs[row].SetDriverInfoUI(rounds, false);
            var goal = driver.cumulativePointsGainedInCupUntilThisRound;
            // A driver with 25 points, 10 of them from this round, starts at 15 and counts to 25.
            totals[row] = new Total(goal - driver.pointsGainedInRound, goal, 0);
        }
    }

    private void CountTotals()
    {
        for (var row = 0; row < totals.Length; row++)
        {
            // Total is a struct, so without the reference the changes would go to a copy and the
            // count would not advance.
            ref var total = ref totals[row];
            if (total.Shown == total.Goal)
                continue;
            total.Pace = Scalar.Clamp01(total.Pace + Clock.RealDelta * (row + 1) * CountingRate);
            // Each step starts from the number already shown while Pace itself grows, so the count
            // speeds up.
            var next = Scalar.RoundToInt(Scalar.Lerp(total.Shown, total.Goal, total.Pace));
            // With a goal of 25, 20 stays and 21 becomes 25. A gain of less than 5 therefore jumps
            // on its first frame.
            total.Shown = next > total.Goal - SnapDistance ? total.Goal : next;
            cupDriverInfoUIs[row].UpdatePoints(total.Shown);
            Tick();
        }
    }

    /// <summary>
    /// Called for each row still counting, so the counter fills faster, and the sound repeats
    /// sooner, the more rows are moving.
    /// </summary>
    private void Tick()
    {
        soundCounter += Clock.Delta;
        if (soundCounter <= SecondsBetweenSounds)
            return;
        soundCounter = 0;
        SoundController.Current?.PlayPointGainSound();
    }

    private record struct Total(int Shown, int Goal, float Pace);
}
