/*
 * Drives a one-level cup round during an event that wants replays, and checks that the backend is
 * asked only after a finish. The event data and the cup must be in place before the restart loads
 * the level. The only trace of an upload is the backend's answer in the log, which is why a second
 * is run before looking.
 */
namespace Zorvakar.Game.Tests;

public sealed class ReplayUploadTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACupRoundIsOfferedAsAReplayOnlyWhenItReachedTheGoal(bool reachesGoal)
    {
        var race = new Sketch(track => track.Straight(100), LevelKind.Race);
        using var game = new HeadlessGame();
        var title = PlayfabDataManager.Instance.TitleData;
        title.Eventinfo = new EventInfo { LevelIndexes = [0, 1, 2], ShouldSendBankReplays = true };
        title.EventTimeLimitData = new EventTimeLimitData
        {
            TargetTimes = { [0] = new EventLevelTargetTimes { Easy = 6 } },
            EasyMinPercentage = 0.9f,
            EasyMaxPercentage = 0.9f,
        };
        var flow = GameManager.Instance;
        flow.cupDataHandler.CupDatasArray =
        [
            new()
            {
                CupID = 1,
                CupName = "Test cup",
                levelIDsInCup = [race.Index],
            },
        ];
        LevelTrial.Install(race);
        flow.OnCupRestartPressed();

        var driver = new Driver(game.AwaitLevel());
        // With reachesGoal this condition never holds, so the drive goes on to the goal; otherwise
        // it stops after three seconds and the crash ends the run.
        driver.DriveUntil(() => !reachesGoal && LevelController.Instance.GameTime > 3);
        driver.Car.SetDead(FailReason.Crash);
        game.RunSeconds(1);

        // The backend's answer is logged, whichever it is.
        Assert.Equal(reachesGoal, game.LogLines.Any(line => line.Contains("jee") || line.Contains("fuu fuu")));
    }
}
