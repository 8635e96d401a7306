/*
 * Brings the game into a chosen state and pictures its display, singly or as a contact sheet.
 * Arrange starts a game for the view and passes it on: ArrangeStartUp for screens seen before the
 * logo clears, ArrangeResult for those that need a finished run, ArrangeRun for the rest. These
 * drive, call the game's own methods and then let time pass, so that the display has settled when
 * the picture is taken. A new view needs its place in this sorting as well as in the enum.
 */
namespace Zorvakar.Workshop;

/// <summary>Each status and panel of the run display.</summary>
internal sealed class DisplayShots : IShotList
{
    private const int FirstLevel = 0;

    /// <summary>
    /// The order matters: it is the order of the sheet, whose third argument counts views from 0,
    /// so that 4 begins at Driving. The names, in lower case, form the usage text.
    /// </summary>
    private enum View
    {
        Consent,
        Loading,
        Logo,
        Start,
        Driving,
        Countdown,
        Pause,
        Crash,
        Checkpoint,
        Victory,
        Bonus,
        Reward,
        Train,
        Race,
        LostRace,
        Cup,
        CupFinal,
        Endless,
        Replay,
        TestDrive,
        Continues,
        Error,
        NotSaved,
    }

    public IEnumerable<Shot> Shots =>
        [
            new(
                "display",
                $"the run display: [{string.Join('|', Enum.GetNames<View>()).ToLowerInvariant()}]",
                studio => Arrange(studio, studio.Choice(0, View.Driving))
            ),
            new(
                "displays",
                "a contact sheet of the run display: [tile width] [tile height] [first view] [views]",
                ArrangeSheet
            ),
        ];

    private static GameUI Display => GameUI.Instance;

    private static void ArrangeSheet(Studio studio)
    {
        studio.Columns = 3;
        // The fallback is half of int.MaxValue because the number passes through a float, where
        // int.MaxValue itself would round up to a value that no longer fits an int.
        foreach (
            var view in Enum.GetValues<View>()
                .Skip((int)studio.Number(2, 0))
                .Take((int)studio.Number(3, int.MaxValue / 2))
        )
        {
            Arrange(studio, view);
            studio.AddTile((int)studio.Number(0, 640), (int)studio.Number(1, 360));
        }
    }

    private static void Arrange(Studio studio, View view)
    {
        // Both options act during start-up, so they have to be known before the game is made.
        var options = new HeadlessOptions { StopsAtBoot = view is View.Consent, IsNewPlayer = view is View.Logo };
        var game = studio.Start(() => new HeadlessGame(options), started => started.Host);
        // These return before the wait below, which would let the logo go.
        if (view is View.Consent or View.Loading or View.Logo or View.Error)
        {
            ArrangeStartUp(game, view);
            return;
        }

        // The logo has to clear first.
        game.RunSeconds(2.5f);
        if (
            view
            is View.Victory
                or View.Bonus
                or View.Reward
                or View.Train
                or View.Race
                or View.LostRace
                or View.Cup
                or View.CupFinal
                or View.Endless
                or View.NotSaved
        )
            ArrangeResult(game, view);
        else
            ArrangeRun(game.OpenLevel(view == View.Countdown ? StagedRuns.RaceLevel : FirstLevel), view);
    }

    private static void ArrangeStartUp(HeadlessGame game, View view)
    {
        if (view == View.Error)
            SceneController.Instance.SetScriptError();
        if (view == View.Loading)
            SceneController.Instance.ToggleLoadingScreen(true);

        // A loading screen shows its tip only after a while.
        game.RunSeconds(view == View.Loading ? 1 : 0.5f);
    }

    private static void ArrangeRun(HeadlessGame game, View view)
    {
        var driver = new Driver(game);
        // The three views left out show the level before the car is driven. The others need a run
        // in progress, and Checkpoint one that has passed a checkpoint.
        if (view is not (View.Start or View.Countdown or View.TestDrive))
            driver.DriveUntil(() =>
                view == View.Checkpoint
                    ? Display.playerHasPassedACheckpointDUringLevel
                    : LevelController.Instance.GameTime > 5
            );
        // Start and Countdown have no case: for them the closing wait is enough.
        switch (view)
        {
            case View.Driving:
                Display.SetFlipText(isBackFlip: true, 1);
                Display.SetFlipText(isBackFlip: true, 2);
                break;
            case View.Pause:
                Display.PausePressed();
                break;
            // The same crash serves both; what differs is whether a checkpoint was passed before
            // it.
            case View.Crash or View.Checkpoint:
                driver.Car.SetDead(FailReason.Crash);
                break;
            case View.Replay:
                ReplayPlayer.Instance.SetReplay(new TrackData { Time = 31.4f }, driver.Car.Node);
                game.RunSeconds(4);
                break;
            case View.TestDrive:
                game.RunFrames(3);
                Display.OnRewardedAdStartOfLevelAppears(Car.Delorean);
                break;
            case View.Continues:
                Display.GetMoreContinuesUI.Active = true;
                Display.SetCheckpointAdButtonAvailable();
                break;
        }
        game.RunSeconds(view == View.Countdown ? 1.2f : 0.8f);
    }

    private static void ArrangeResult(HeadlessGame game, View view)
    {
        switch (view)
        {
            case View.Train:
                game.OpenLevel(FirstLevel);
                // The flag belongs to the opened level's data, so it is set after opening and
                // before the drive.
                LevelController.Instance.MetaData!.IsTrainRacing = true;
                new Driver(game).DriveToEnd();
                break;
            case View.Race:
                new Driver(game.OpenLevel(StagedRuns.RaceLevel)).DriveToEnd();
                break;
            case View.LostRace:
                // Nobody drives the player's car, so the race is lost by waiting, up to a limit of
                // 120.
                game.OpenLevel(StagedRuns.RaceLevel).RunUntil(() => Display.status == GameUI.GameUIStatus.Defeat, 120);
                break;
            case View.Cup or View.CupFinal:
                // One round gives the standing in mid-cup, the full number its final.
                game.DriveCup(rounds: view == View.Cup ? 1 : StagedRuns.CupRounds);
                break;
            case View.Endless:
                // The points lie above both bests, so the run counts as a record for the day and
                // for all time.
                game.FinishEndlessRun(points: 12480, allTimeBest: 9100, dailyBest: 4200);
                break;
            case View.NotSaved:
                // The order counts: FailWrites needs the data of an open level, and the obstacles
                // must be there before the drive ends and is saved.
                FailWrites(game.OpenLevel(FirstLevel));
                new Driver(game).DriveToEnd();
                break;
            // Victory, Bonus and Reward share this won run; the last two go on from it once the
            // result has had time to appear.
            default:
                new Driver(game.OpenLevel(FirstLevel)).DriveToEnd();
                Display.SuccessBonusAdButton.Active = true;
                break;
        }
        // With the extra second below, Bonus and Reward are pictured 4.8 seconds after the run.
        game.RunSeconds(view == View.CupFinal ? 4.5f : 3.8f);
        if (view == View.Bonus)
            Display.OnRewardedAdForSuccessBonusPressed();
        if (view == View.Reward)
            Display.SetSuccessBonusAfterAd();
        game.RunSeconds(view is View.Bonus or View.Reward ? 1 : 0);
    }

    /// <summary>The save fails as on a full disk, and the best run's file as where it cannot be replaced.</summary>
    private static void FailWrites(HeadlessGame game)
    {
        // Writing to /dev/full fails for want of space, so this view needs a system that has that
        // device.
        File.CreateSymbolicLink(game.DataFolder + LocalDataManager.FileName + ".new", "/dev/full");
        // A directory now occupies the path of the drive file, so no file can be put there.
        Directory.CreateDirectory(
            DriveFile.PathOf(PlayfabLoginManager.PlayfabID, LevelDataManager.Instance.GetLevelData()!)
        );
    }
}
