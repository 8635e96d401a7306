/*
 * Watches a recorded run in the replay viewer. The constructor drives the track once to leave a
 * recording, then loads a level without a player's car and starts the replay, so both tests begin
 * with the viewer just opened.
 */
namespace Zorvakar.Game.Tests;

public sealed class ReplayPlayerTests : IDisposable
{
    private readonly HeadlessGame game = LevelTrial.Open(new Sketch(track => track.Straight(150)));
    private readonly float runTime;

    public ReplayPlayerTests()
    {
        runTime = new Driver(game).DriveToEnd().Time;
        game.OpenMenu();

        // As in an event, the level that is watched makes no car for the player.
        LevelTrial.Install(new Sketch(track => track.Straight(150).Root.Find<CarSpot>()!.Enabled = false));
        GameManager.Instance.CloseMenuAndGarage();
        GameManager.Instance.LoadLevel();
        EventManager.Instance.StartReplay();
        game.AwaitLevel();
    }

    private static ReplayPlayer Viewer => ReplayPlayer.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReplayWaitsTwoSecondsAndThenRunsToTheGoalAtTheChosenSpeed()
    {
        Viewer.SetTimeScale(4);
        // Were the wait scaled too, 1.8 seconds at speed 4 would count as 7.2 and the replay would
        // already be moving.
        game.RunSeconds(1.8f);
        Assert.Equal(0, Viewer.ReplayTime);
        // Kept now because Target is null once the replay has ended.
        var car = Viewer.Target!;

        // Together with the 1.8 seconds above this makes 2.2 + runTime / 4: the wait, the run at
        // speed 4 and 0.2 seconds to spare.
        game.RunSeconds(0.4f + runTime / 4);
        Assert.Equal((runTime, 1, null), (Viewer.ReplayTime, Viewer.TimeSliderImage.Fill, Viewer.Target));
        Assert.Equal(Viewer.EndTimeText.Text, Viewer.GameTimeText.Text);
        Assert.InRange(Vector3.Distance(car.Position, Stage.Find<Goal>()!.Node.Position), 0, 6);
    }

    [Fact]
    public void PausingStopsTheWholeSceneUntilTheReplayIsClosed()
    {
        game.RunSeconds(3);
        Viewer.TogglePause();
        var time = Viewer.ReplayTime;
        game.RunSeconds(1);
        Assert.Equal((time, 0), (Viewer.ReplayTime, Clock.Scale));

        Viewer.CloseReplay();
        Assert.Equal((1, true), (Clock.Scale, GameManager.Instance.IsMainMenuOpen));
    }
}
