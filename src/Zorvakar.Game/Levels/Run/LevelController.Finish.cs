/*
 * Turns goal crossings and deaths into the end of a run. SetGoalReached ranks the car and hands it
 * to the cup, race or plain level rules, while SetPlayerDead and SetNonPlayerCarDead handle cars
 * that drop out. Runs that end here go through SetGameFinished, whose GameOver check makes the
 * first result stand. Stars and record flags have to be set before that call, because booking
 * reads the stars and listeners are told at its end.
 */
namespace Zorvakar.Game;

public sealed partial class LevelController
{
    public const int MostStars = 3;

    /// <summary>The player's car has reached the goal.</summary>
    public bool IsGoalReached { get; private set; }

    public int OpponentsInGoal { get; private set; }

    public int StarResult { get; private set; }

    public bool WasNewRecord { get; private set; }

    public bool WasFirstDrive { get; private set; }

    /// <summary>The gems of this run's three-star bonus.</summary>
    public int GemBonusFromLevel { get; private set; }

    /// <summary>After a won race the beaten opponents drive on to the goal, for their times in the result's table.</summary>
    public bool AreOpponentsRacingOn => GameResult == GameResult.Victory && IsRacingLevel && !Game.IsCup;

    private static string PlayerName => PlayfabDataManager.Instance.PlayerName;

    /// <param name="isDebug">The time does not count as a record.</param>
    public void SetGoalReached(CarController car, bool isDebug = false)
    {
        // OpponentsInGoal leaves the player out, so an opponent arriving after the player adds 2.
        // With one opponent and the player already in, the next opponent gets 1 + 2 = 3. The count
        // goes up only later, in the cup and race methods.
        var place = OpponentsInGoal + (!car.IsPlayer && IsGoalReached ? 2 : 1);
        var name = car.IsPlayer ? PlayerName : car.PlayerName;
        // The flag only ever turns on here, so an opponent arriving later does not clear it.
        IsGoalReached |= car.IsPlayer;
        if (Game.IsCup)
            ReachCupGoal(car, name, place);
        else if (IsRacingLevel)
            ReachRaceGoal(car, name, place, isDebug);
        else if (car.IsPlayer)
            Win(StarsForTimeAndCoins(), isDebug);
    }

    public void SetPlayerDead(FailReason reason)
    {
        if (GameState == GameState.GameOver || PlayerCar is not { } car)
            return;
        StarResult = 0;
        FailReason = reason;
        if (Game.IsCup)
        {
            // The player's own place has to be entered before FinishCupRound, which books the
            // round. With one earlier wreck it is 4 - 1 = 3.
            CupRound.Disqualify(car, cars.Wrecks);
            FinishCupRound();
        }
        else if (Game.IsEndless)
        {
            // The run goes on: the player may buy another life.
            EndlessReports.Death(car.Position.X);
        }
        else
        {
            if (IsRacingLevel)
                Display?.OnCarDied(PlayerName, true);
            SetGameFinished(GameResult.Defeat);
        }
    }

    public void SetNonPlayerCarDead(CarController car)
    {
        // A crash in the run-out does not undo a finish.
        if (GameState == GameState.GameOver || car.IsGoalReached)
            return;
        if (Game.IsCup)
            CupRound.Disqualify(car, cars.Wrecks);
        // Raised after the disqualification, so the first wreck takes place 4 and the second place
        // 3.
        cars.Wrecks++;
    }

    /// <summary>Ends the run and books its rewards. A run that is over stays as it ended.</summary>
    public void SetGameFinished(GameResult result)
    {
        if (GameState == GameState.GameOver)
            return;
        // Set before the booking and the signal, so a call that comes back here from either
        // returns at once.
        GameState = GameState.GameOver;
        GameResult = result;
        // The cup is tested ahead of the result, since its rounds always end as a victory and
        // would otherwise be booked as a won level.
        if (Game.IsCup)
            RunRewards.BookCupRound(this);
        else if (Game.IsEvent)
            RunRewards.BookEventRace(this);
        else if (Game.IsEndless)
            RunRewards.BookEndlessRun();
        else if (result == GameResult.Victory)
            BookWonLevel();
        else
            BookLostLevel();
        InputController.ResetInput();
        MusicController.Current?.SetFullVolume();
        OnGameFinished.Raise();
    }

    private void BookWonLevel()
    {
        // Null means no bonus: the property then shows 0, while the null itself is passed on to
        // the booking.
        var bonus = RunRewards.ThreeStarBonus(StarResult, level);
        GemBonusFromLevel = bonus ?? 0;
        RunRewards.BookWonLevel(this, level, bonus);
    }

    private void BookLostLevel()
    {
        // ResetData keeps the stars, so without this a lost level would still show those of an
        // earlier win.
        StarResult = 0;
        FirebaseAnalytics.SetLevelFailed(level.GlobalOrderNumber);
    }

    private void ReachCupGoal(CarController car, string name, int place)
    {
        if (!car.IsPlayer)
            OpponentsInGoal++;
        if (car.driverData is null || PlayerCar is not { IsAlive: true })
            return;
        // IsGoalReached is already true when the player's own crossing gets here, hence the
        // separate test for the player. Opponents that arrive later are skipped, as FinishCupRound
        // has given them a place.
        if (car.IsPlayer || !IsGoalReached)
            CupRound.Place(car, place, name);
        if (car.IsPlayer)
            FinishCupRound();
    }

    // A cup round always ends as a victory; the places carry the outcome.
    private void FinishCupRound()
    {
        foreach (var car in cars.StillDriving)
            CupRound.Place(car, cars.PlaceOf(car), car.PlayerName);
        SetGameFinished(GameResult.Victory);
    }

    private void ReachRaceGoal(CarController car, string name, int place, bool isDebug)
    {
        Display?.OnCarCrossesFinishLine(name, GhostTime, place, car.IsPlayer);
        if (car.IsPlayer)
        {
            // First place gives 3 stars, second 2 and third 1. A dead car that rolls over the line
            // is shown on the display but does not win.
            if (car.IsAlive)
                Win(MostStars - OpponentsInGoal, isDebug);
            return;
        }
        OpponentsInGoal++;
        // The third opponent to arrive before the player ends the race as a defeat. Once the
        // player is in, opponents are only counted.
        if (OpponentsInGoal < MostStars || IsGoalReached)
            return;
        // The run ends before the car is killed, so if the death is reported to SetPlayerDead it
        // finds GameOver and changes nothing.
        SetGameFinished(GameResult.Defeat);
        PlayerCar?.SetDead(FailReason.RaceDefeat);
    }

    /// <summary>
    /// One star for finishing, one for a time up to and including the target, one for the coins.
    /// Coins earned by flips do not count. With 4 of 5 coins inside the target time the result is
    /// 2.
    /// </summary>
    private int StarsForTimeAndCoins() =>
        1 + (GameTime <= level.TargetTime ? 1 : 0) + (CoinsCollected >= level.NumberOfCoins ? 1 : 0);

    private void Win(int stars, bool isDebug)
    {
        CheckForRecordTime(isDebug);
        StarResult = stars;
        SetGameFinished(GameResult.Victory);
    }

    /// <summary>
    /// A negative record stands for no record. A missing ghost also makes the run a new record,
    /// even a slower one: record 40, time 45 and no ghost gives a new record but not a first drive.
    /// With a ghost, an equal time is no record.
    /// </summary>
    private void CheckForRecordTime(bool isDebug)
    {
        var record = LevelDataManager.Instance.GetLevelRecordTime();
        var hasGhost = TrackDataManager.Instance.GhostDriveFound;
        WasNewRecord = !isDebug && (record < 0 || record > GameTime || !hasGhost);
        WasFirstDrive = !isDebug && !hasGhost && record < 0;
        Display?.OnRecordTimeChecked(GameTime, record, WasNewRecord, WasFirstDrive);
    }
}
