namespace Zorvakar.Game;

/// <summary>Keeps the respawn points ahead of the car, and gives a player who continues a new car at the first of them.</summary>
public sealed class EndlessNewLife : Singleton<EndlessNewLife>
{
    /// <summary>Metres before a segment's or a special part's point at which the car appears.</summary>
    private const float RunUp = 5;

    /// <summary>Metres above a cinematic's start at which it appears.</summary>
    private const float CinematicHeight = 5;

    // In seconds.
    private const float RebuildTime = 0.1f;
    private const float CountdownTime = 2;
    private const float ClearingTime = 0.2f;

    /// <summary>Nearest first.</summary>
    private readonly Queue<NewLifeManager> gapManagers = [];
    private EndlessRoadGapManager? lastGapManager;

    /// <summary>Kept from the rebuild, since a car built on its very point may count as having passed it.</summary>
    private (Vector3 Position, Quaternion Rotation)? chosenPose;

    public required EndlessSupportHandler supportHandler { get; init; }

    /// <summary>Metres above the road at which the car appears.</summary>
    public float spawnHeight { get; init; } = 3;

    /// <summary>Of the launch after the countdown, in m/s.</summary>
    public float spawnVelocity { get; init; } = 10;

    /// <summary>Where the last car died.</summary>
    public float startX { get; set; }

    public void NewLife() => EndlessPlayer.Car?.SetDead(FailReason.KillZoned);

    public void AddManager(Node trans, EndlessRoadGapManager? gapM, SpecialLevelCinematic? cinematic)
    {
        // A segment that is used again further on is no longer the one behind the car.
        if (gapM == lastGapManager)
            lastGapManager = null;
        gapManagers.Enqueue(new NewLifeManager(trans, gapM, cinematic));
    }

    public void RemoveManager()
    {
        if (gapManagers.TryDequeue(out var passed))
            lastGapManager = passed.gapManager;
    }

    /// <summary>Chooses where the next car is built, and readies the road for it.</summary>
    public Vector3 GetLatestGapLocation()
    {
        while (gapManagers.TryPeek(out var entry) && entry.gapManager is { started: true } collapsing)
        {
            collapsing.StartDropping();
            gapManagers.Dequeue();
        }

        if (gapManagers.Count == 0)
            EndlessRoadCreator.Instance.LayNextSegment();

        var head = gapManagers.Peek();
        var pose = PoseAt(head);
        chosenPose = pose;
        lastGapManager?.SetLastPlankForNewLife(false);
        EndlessDeathBox.Instance.UpdatePlanksAndDeathBox(head.trans.Position.X);
        EndlessRoadCreator.Instance.ResetPassedFlamewheelsOnNewLife(startX, pose.Position.X);
        return pose.Position;
    }

    public void ResetEndlessNewLife()
    {
        var run = LevelController.Instance;
        run.SetEndlessNewLifeActivated();
        run.ResumeGame();
        run.PlayerCar?.GotoCheckPoint();
        NewLifeWithoutCancel(RebuildTime);
    }

    /// <summary>Puts the car that there is on the next respawn point, after so many seconds, and launches it.</summary>
    public void NewLifeWithoutCancel(float delay) => Run(TeleportAndLaunch(delay));

    private IEnumerator<Wait> TeleportAndLaunch(float delay)
    {
        // However long this frame is, the new car has to be there first.
        yield return Wait.NextFrame;
        yield return Wait.Seconds(delay);
        if (gapManagers.Count == 0 || EndlessPlayer.Car is not { } car)
            yield break;

        var behind = lastGapManager;
        behind?.StartDropping();
        behind?.SetLastPlankForNewLife(false);
        Hold(car, chosenPose ?? PoseAt(gapManagers.Peek()));
        chosenPose = null;

        GameUI.Current?.StartCountdown(CountdownTime);
        yield return Wait.Seconds(CountdownTime);
        LevelController.Instance.SetCarRBisKinematic(false);
        car.SetAiCarVelocity(car.Forward * spawnVelocity);

        yield return Wait.Seconds(ClearingTime);
        behind?.SetLastPlankForNewLife(true);
    }

    private void Hold(CarController car, (Vector3 Position, Quaternion Rotation) pose)
    {
        var run = LevelController.Instance;
        EndlessCamera.Instance.SetFollowTarget(true);
        run.SetCarRBisKinematic(true);
        car.RB.Halt();
        run.SetPlayerCarPosition(pose.Position);
        run.SetPlayerCarRotation(pose.Rotation);
        supportHandler.SetNewLifeValues(startX, pose.Position.X);
        EndlessDeathBox.Instance.Once = false;
        EndlessChallengeManager.Current?.ResetMissionOnNewLife();
    }

    private (Vector3 Position, Quaternion Rotation) PoseAt(NewLifeManager entry)
    {
        var (point, segment, cinematic) = entry;
        if (cinematic is null)
        {
            // A car that points down a slope has to start above that slope's line, or it would pass under the road.
            var rotation = segment?.GetFirstPlankRotation() ?? point.Rotation;
            var height = spawnHeight + RunUp * Scalar.Tan(rotation.Angles.X);
            return (point.Position + new Vector3(-RunUp, height, 0), rotation);
        }

        if (!cinematic.inCinematic || cinematic is { changeBiomeCinematic: true, teleported: false })
            return (cinematic.StartPoint.Position + Vector3.Up * CinematicHeight, cinematic.StartPoint.Rotation);
        return (point.Position, point.Rotation);
    }

    /// <summary>A respawn point, with the segment or the cinematic that it belongs to; a special part's has neither.</summary>
    private readonly record struct NewLifeManager(
        Node trans,
        EndlessRoadGapManager? gapManager,
        SpecialLevelCinematic? cinematic
    );
}
