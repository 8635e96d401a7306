/*
 * Keeps an endless run supplied with timed challenge sets and adjusts the score multiplier by how
 * each one ends. OnStart sorts the challenge types into an easy and a hard bag and draws the first
 * set. OnUpdate then advances the running set each frame, or starts the coroutine for the next one
 * once the list is empty. That list belongs to MissionHandler and doubles as the state: filled
 * means running, empty means between sets. Completion, timeout and a new life all finish in
 * EndSet, which empties it.
 */
namespace Zorvakar.Game;

/// <summary>
/// The missions of an endless run: sets of challenges against the clock. Each completed set raises the score's
/// multiplier, and a lost one puts it back to 1. This half draws and ends the sets.
/// </summary>
public sealed partial class EndlessChallengeManager : Singleton<EndlessChallengeManager>
{
    private const float SecondsBetweenSets = 1;
    private const float SecondsToAppear = 0.2f;

    /// <summary>The multiplier from which every challenge is a hard one.</summary>
    private const float AllHardMultiplier = 10;

    public required EndlessChallengeDataSO endlessChallengeDataSO;

    /// <summary>Every type that is not listed is hard.</summary>
    public required challengeType[] easyChallenges;

    /// <summary>Challenges in a set.</summary>
    public int amountOfChallenges = 3;

    /// <summary>Seconds allowed for a set.</summary>
    public float completionTime = 60;
    /// <summary>
    /// Also bounds the difficulty: a cap below AllHardMultiplier keeps easy challenges in the draw
    /// however many sets are completed.
    /// </summary>
    public float multiplierCap = 10;

    /// <summary>A failed set kills the car, and sets have twice the time.</summary>
    public bool challengeDeathSystem;

    private readonly ChallengeBag easyChallengeTypes = new();
    private readonly ChallengeBag hardChallengeTypes = new();
    private float bestPointMultiplierDuringThisRun = 1;
    /// <summary>
    /// Holds the first set's clock until the player first presses the gas. It is not cleared for a
    /// new car, so later lives start counting at once.
    /// </summary>
    private bool gasPressed;
    /// <summary>
    /// True from the request for a set until shortly after its draw. Without it, OnUpdate would
    /// start another DrawNextSet on each frame of the pause, as the list is still empty then.
    /// </summary>
    private bool creatingChallenges;

    public ChallengeGoals Goals { get; } = new();

    public EndlessMissionHandler MissionHandler { get; } = new();

    public CarController? playerCar { get; private set; }

    public float pointMultiplier { get; private set; } = 1;

    /// <summary>Seconds left for the set.</summary>
    public float currentTime { get; private set; }

    public int completedChallenges { get; private set; }

    public int failedChallenges { get; private set; }

    public int completedChallengesSets { get; private set; }

    public int ChallengeSetsCreated { get; private set; }

    /// <summary>The completed challenges of the current set alone.</summary>
    public int currChallengesCompleted { get; private set; }

    private static EndlessChallengeUiHandler Display => EndlessChallengeUiHandler.Instance;

    private List<challenge> Set => MissionHandler.activeChallenges;

    /// <summary>The mission stands still for a wreck, and once the run is over.</summary>
    private bool IsDriving =>
        playerCar is { IsAlive: true, IsDestroyed: false } && LevelController.Instance.GameState != GameState.GameOver;

    /// <summary>A continue costs the running set and the multiplier.</summary>
    public void ResetMissionOnNewLife() => LoseSet(endlessChallengeDataSO.endlessMissionResetOnNewLifeString);

    protected override void OnStart()
    {
        TakeCar();
        Listen(LevelController.Instance.OnPlayerCarSet, TakeCar);
        Listen(LevelController.Instance.OnGameFinished, SaveStatistics);

        // The display outlives the level, so it is the level that connects the two, anew for each run.
        if (SpecialLevelPartsHandler.Current is { } parts)
            Listen(parts.OnBiomeChange, () => Display.AnnounceBiome(parts.currBiomeInt));

        foreach (var type in Enum.GetValues<challengeType>().Except(endlessChallengeDataSO.bannedChallenges))
            (easyChallenges.Contains(type) ? easyChallengeTypes : hardChallengeTypes).Add(type);
        // Must precede DrawSet, which copies completionTime into currentTime: the default 60
        // seconds become 120 from the first set on.
        if (challengeDeathSystem)
            completionTime *= 2;
        SetMultiplier(1);
        DrawSet();
    }

    protected override void OnUpdate()
    {
        if (!IsDriving)
            return;
        if (!gasPressed)
            gasPressed = playerCar!.IsGasDown;
        else if (Set.Count > 0)
            AdvanceSet(playerCar!);
        else if (!creatingChallenges)
            Run(DrawNextSet());
    }

    /// <summary>
    /// Runs at the start and again for each new car, so that distance is measured from the new
    /// car's position and not from the old one's.
    /// </summary>
    private void TakeCar()
    {
        playerCar = LevelController.Instance.PlayerCar;
        distanceLastX = playerCar?.Position.X ?? 0;
    }

    private void AdvanceSet(CarController car)
    {
        AdvanceTricks(car);
        currentTime -= Clock.Delta;
        Display.UpdateChallengeTimer(Math.Max(0, currentTime), completionTime);
        // Time is checked before completion, so a set whose last challenge is done on the very
        // frame the clock reaches zero still counts as failed.
        if (currentTime <= 0)
            FailSet(car);
        else if (MissionHandler.IsDone)
            CompleteSet();
    }

    private IEnumerator<Wait> DrawNextSet()
    {
        creatingChallenges = true;
        yield return Wait.Seconds(SecondsBetweenSets);
        DrawSet();
        yield return Wait.Seconds(SecondsToAppear);
        creatingChallenges = false;
    }

    /// <summary>
    /// The list must be empty on entry, because the new challenges are appended to it.
    /// </summary>
    private void DrawSet()
    {
        easyChallengeTypes.BeginSet();
        hardChallengeTypes.BeginSet();
        for (var index = 0; index < amountOfChallenges; index++)
            Set.Add(Goals.Draw(ChooseBag().Draw()));
        ChallengeSetsCreated++;
        currChallengesCompleted = 0;
        currentTime = completionTime;
        // One timer per challenge in the order of the set, so it can only be built after the list
        // is filled.
        leniencyTimers = [.. Set.Select(_ => leniencyTimeForChallenges)];
        distanceLastX = playerCar?.Position.X ?? 0;

        Display.ResetChallengeUIsForNewChallenges();
        Display.SetUpForNewChallenges(Set);
        Display.UpdateStuntsDoneAmount(0, amountOfChallenges);
        // Counts from 1 and moves on only after a completed set; the set that follows a failed one
        // shows the same number again.
        Display.UpdateMissionNumber(completedChallengesSets + 1);
        Display.UpdateChallengeTimer(currentTime, completionTime);
        Display.ChallengesAppearAnimation();
    }

    /// <summary>
    /// The chance of a hard challenge grows with the multiplier. At 1 the choice is easy, at 4 the
    /// roll from 0 to 10 exceeds it about six times in ten, and from 10 on no roll does. If one bag
    /// is empty, the other is used whatever the multiplier.
    /// </summary>
    private ChallengeBag ChooseBag()
    {
        if (easyChallengeTypes.IsEmpty)
            return hardChallengeTypes;
        var isEasy =
            pointMultiplier == 1 || hardChallengeTypes.IsEmpty || Dice.Range(0, AllHardMultiplier) > pointMultiplier;
        return isEasy ? easyChallengeTypes : hardChallengeTypes;
    }

    private void CompleteSet()
    {
        SoundController.Current?.PlayEndlessChallengeSetCompletedSound();
        completedChallengesSets++;
        // Rises by one per set up to the cap: with a cap of 10, 9 becomes 10 and then stays there.
        SetMultiplier(Math.Min(pointMultiplier + 1, multiplierCap));
        EndSet(endlessChallengeDataSO.endlessChallengeSetCompletedString);
    }

    private void FailSet(CarController car)
    {
        SoundController.Current?.PlayEndlessChallengeFailedSound();
        LoseSet(endlessChallengeDataSO.endlessChallengeFailedString);
        if (challengeDeathSystem)
            car.SetDead(FailReason.KillZoned);
    }

    /// <summary>
    /// Unfinished challenges are counted before EndSet clears the list, as afterwards the count
    /// would be 0. A set of three with one done adds 2. Between sets nothing is added, but the
    /// multiplier still falls to 1 and the message still shows.
    /// </summary>
    private void LoseSet(string message)
    {
        failedChallenges += MissionHandler.Unfinished;
        SetMultiplier(1);
        EndSet(message);
    }

    private void EndSet(string message)
    {
        Set.Clear();
        Display.ChallengesDoneAnimation();
        GameUI.Current?.ShowInGameAnimatedMessage("", message);
    }

    private void SetMultiplier(float multiplier)
    {
        pointMultiplier = multiplier;
        // Kept apart from the current multiplier because a lost set resets that one, while the
        // record needs the peak of the run.
        bestPointMultiplierDuringThisRun = Math.Max(bestPointMultiplierDuringThisRun, multiplier);
        EndlessPointManager.Instance.ChangePointMultiplier(multiplier);
    }

    /// <summary>
    /// Runs when the game is finished. The run's totals go to the statistics each time, whereas a
    /// saved record is replaced only by a strictly higher value.
    /// </summary>
    private void SaveStatistics()
    {
        EndlessStatsManager.Instance.ChallengeCompleted(completedChallenges);
        EndlessStatsManager.Instance.ChallengeFailed(failedChallenges);
        var saved = LocalDataManager.Instance;
        if (completedChallenges > saved.EndlessHighestAmountOfChallengePartsCompleted)
            saved.EndlessHighestAmountOfChallengePartsCompleted = completedChallenges;
        if (completedChallengesSets > saved.EndlessHighestAmountOfWholeChallengeSetsCompleted)
            saved.EndlessHighestAmountOfWholeChallengeSetsCompleted = completedChallengesSets;
        if (bestPointMultiplierDuringThisRun > saved.EndlessPointsBestPointMultiplerEver)
            saved.EndlessPointsBestPointMultiplerEver = bestPointMultiplierDuringThisRun;
    }
}
