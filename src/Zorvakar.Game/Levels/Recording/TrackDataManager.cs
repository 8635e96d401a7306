namespace Zorvakar.Game;

/// <summary>Records the player's runs, keeps the best of each level, and brings a recorded run back as a ghost.</summary>
public sealed class TrackDataManager : Singleton<TrackDataManager>
{
    /// <summary>Two minutes' worth, so that the list does not grow during an ordinary run.</summary>
    private const int UsualSamples = 6000;

    /// <summary>Its root carries a <see cref="GhostCarController"/>.</summary>
    public required Template GhostCarTemplate;

    private readonly List<TrackDataPoint> samples = new(UsualSamples);

    /// <summary>Best runs whose files could not be written, by path. Each is tried again after the next save that works.</summary>
    private readonly Dictionary<string, TrackData> unwritten = [];

    private LevelController? followed;
    private TrackData? recording;
    private bool owesLastSample;
    private Node? ghost;

    /// <summary>A recorded run was found when the level started.</summary>
    public bool GhostDriveFound { get; private set; }

    /// <summary>A best run is waiting for its file to be written.</summary>
    public bool HasUnwrittenRuns => unwritten.Count > 0;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    private static LevelData SelectedLevel => LevelDataManager.Instance.GetLevelData() ?? new LevelData();

    /// <summary>Prepares the event opponent's ghost, or that of the player's best run.</summary>
    public void LoadGhostData(bool isEvent)
    {
        var run = isEvent ? EventManager.Instance.GetReplay(SelectedLevel.Index)?.GetDecompressed() : LoadTrackData();
        GhostDriveFound = run is not null;
        ghost = null;
        if (run is null)
            return;

        var isWatching = EventManager.Current is { IsWatchingReplay: true };
        ghost = GhostCarTemplate.Spawn(LevelController.Instance.LevelTransform);
        ghost.Require<GhostCarController>().Initialize(run, isWatching, isEvent);
        if (isWatching)
            ReplayPlayer.Instance.SetReplay(run, ghost);
        else
            ghost.Active = false;
    }

    public void SpawnGhostCar() => ghost.OrNull()?.Active = true;

    /// <summary>
    /// The best run of the selected level, also while its file waits to be written. Runs from before the first login have
    /// no player id in their name.
    /// </summary>
    public TrackData? LoadTrackData()
    {
        var path = DriveFile.PathOf(PlayfabLoginManager.PlayfabID, SelectedLevel);
        return unwritten.GetValueOrDefault(path)
            ?? DriveFile.Read(path)
            ?? DriveFile.Read(DriveFile.PathOf(null, SelectedLevel));
    }

    public void SaveTrackData(TrackData run) =>
        Write(DriveFile.PathOf(PlayfabLoginManager.PlayfabID, SelectedLevel), run);

    public void Clear()
    {
        samples.Clear();
        recording = null;
    }

    protected override void OnStart()
    {
        Listen(GameManager.Instance.OnNewLevelControllerSet, FollowController);
        Listen(LocalDataManager.Instance.OnSaved, WriteUnwrittenRuns);
        FollowController();
    }

    private void Write(string path, TrackData run)
    {
        if (DriveFile.Write(path, run))
            unwritten.Remove(path);
        else
            unwritten[path] = run;
    }

    /// <summary>The save's file could just be written, so there may be room again.</summary>
    private void WriteUnwrittenRuns()
    {
        foreach (var (path, run) in unwritten.ToArray())
            Write(path, run);
    }

    protected override void OnStep()
    {
        if (LevelController.Current is not { PlayerCar: { } car } run)
            return;
        if (run.GameState == GameState.Running)
        {
            recording ??= StartRecording();
            RecordData(car, run.GameTime);
            owesLastSample = true;
        }
        else if (recording is not null && run.GameResult == GameResult.Victory)
        {
            RecordData(car, run.GameTime);
            StopRecording(recording, run);
        }
        else if (recording is not null && owesLastSample)
        {
            // The recording stays open, since a continue carries on with it.
            owesLastSample = false;
            RecordData(car, run.GameTime);
        }
    }

    private static void OfferAsReplay(TrackData run, LevelData level)
    {
        if (EventManager.Current is not { } events)
            return;
        var number = level.GlobalOrderNumber;
        if (events.ShouldSaveReplay(number, run.Time) && run.GetCompressed() is { } replay)
            FirebaseDB.SaveEventReplay(
                replay,
                events.EventID + 1,
                level.Index,
                (EventManager.Difficulty)events.GetNextEventLevelDifficulty(level.Index)
            );
        if (events.DEBUG_ShouldSaveReplayToBank(number, run.Time) && run.GetCompressed() is { } banked)
            FirebaseDB.DEBUG_SaveEventBankReplay(
                banked,
                level.Index,
                $"{events.GetDifficulty(number, run.Time, true)}"
            );
    }

    private static float PitchOf(CarController car)
    {
        if (LevelPath.Current is not { IsCurvedLevel: true })
            return car.Forward.SignedAngleTo(Vector3.Right, Vector3.Forward);
        var heading = Quaternion.Euler(0, car.currentYRotation, 0);
        return car.Forward.SignedAngleTo(heading * Vector3.Forward, heading * Vector3.Right);
    }

    private void FollowController()
    {
        if (LevelController.Current is not { } controller || controller == followed)
            return;
        followed = controller;
        Listen(controller.OnDataReset, Clear);
        Listen(controller.OnGameReseted, Clear);
    }

    // The car is noted now because a test drive has already ended by the time its recording stops.
    private TrackData StartRecording()
    {
        samples.Clear();
        return new TrackData
        {
            TrackVersion = SelectedLevel.LevelVersion,
            Car = CarDataManager.Instance.CurrentCar,
            CarParts = CarDataManager.Instance.CurrentCarParts,
        };
    }

    private void RecordData(CarController car, float time)
    {
        // The last car stays registered for a moment after a continue has destroyed it.
        if (car.IsDestroyed || samples.Count >= TrackData.MostSamples)
            return;
        samples.Add(
            new TrackDataPoint
            {
                Time = time,
                X = car.Position.X,
                Y = car.Position.Y,
                Z = car.Position.Z,
                AngleX = PitchOf(car),
                AngleY = car.currentYRotation,
                Gas = car.IsGasDown,
                Brake = car.IsBrakeDown,
                FlipF = car.IsFlipForwardDown,
                FlipB = car.IsFlipBackwardDown,
            }
        );
    }

    private void StopRecording(TrackData finished, LevelController run)
    {
        recording = null;

        // An endless run, and a cup round in which the player died, also end as victories.
        if (!run.IsGoalReached || GameManager.Instance.IsEndless)
            return;
        finished.Time = run.GameTime;
        finished.Data = [.. samples];
        finished.Name = PlayfabDataManager.Instance.PlayerName;
        finished.Flag = PlayfabDataManager.Instance.Flag;
        OfferAsReplay(finished, SelectedLevel);
        if (run.WasNewRecord && !GameManager.Instance.DEBUG_TESTAUSTILA)
            SaveTrackData(finished);
    }
}
