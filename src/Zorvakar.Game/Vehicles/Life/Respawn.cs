/*
 * Holds the pose at which a car comes back, and swaps a fresh copy in there. RememberStart seeds
 * the pose, TakeCheckpoint moves it, and ReplaceCar loads the car's prefab and leaves the rest to
 * Replace. Replace spawns the successor, copies the old car's state to it through HandOver, and
 * only then removes the old car.
 */
namespace Zorvakar.Game;

/// <summary>Remembers a car's last checkpoint, and puts a new car there in its place.</summary>
internal sealed class Respawn(CarController car)
{
    /// <summary>Checkpoints nearer to each other than this are one, in metres.</summary>
    private const float CheckpointSpacing = 7;

    private const float EndlessHeading = 90;

    private Quaternion checkpointRotation;
    private bool checkpointreached;
    private bool isReplaced;

    public Vector3 checkpointPosition { get; private set; }

    public void RememberStart() => (checkpointPosition, checkpointRotation) = (car.Position, car.Node.Rotation);

    public void TakeCheckpoint(Node trigger)
    {
        // Measured from the car, not the trigger. A trigger skipped here keeps its tag.
        if (Vector3.Distance(checkpointPosition, car.Position) <= CheckpointSpacing)
            return;
        trigger.Tag = Node.Untagged;
        // Must be worked out before the flag and position are overwritten. With a checkpoint
        // stored at 100 m, a car at 108 that touches a trigger at 105 saves again but does not
        // celebrate, as 5 < 7.
        var isSame = checkpointreached && Vector3.Distance(checkpointPosition, trigger.Position) < CheckpointSpacing;
        checkpointreached = true;
        GameUI.Current?.playerHasPassedACheckpointDUringLevel = true;
        GameUI.Current?.SetCheckpointEnabled();
        if (LevelPath.Current is { IsCurvedLevel: true } path)
        {
            checkpointPosition = path.PutPointToPath(trigger.Position, true).WithY(trigger.Position.Y);
            checkpointRotation = Quaternion.Euler(0, car.currentYRotation, 0);
        }
        else
        {
            // On a straight level the car keeps its own Z, and the rotation stays as RememberStart
            // left it.
            checkpointPosition = trigger.Position.WithZ(car.Position.Z);
        }
        if (!isSame)
            Celebrate(trigger);
    }

    public void ReplaceCar() => GameData.Instance.GetCarPrefabAsync(car.CarType, Replace);

    private static void Celebrate(Node trigger)
    {
        GameUI.Current?.SetCheckpointText();
        trigger.Find<ParticleEmitter>()?.Play();
        LevelController.Current?.SetCheckointReachedForAnalytics(trigger.Position);
        SoundController.Current?.PlayCheckpointSound();
    }

    private void Replace(Template? template)
    {
        // The prefab arrives through a callback, by which time the car may be gone. A null
        // template leaves isReplaced false, so a later call can still succeed.
        if (template is null || car.IsDestroyed)
            return;
        if (car.isParentOverrided)
            car.SetParentOverrided(false);
        if (car.isCop || isReplaced)
            return;
        // Set before spawning, so of several requests still loading only the first to get here
        // makes a car.
        isReplaced = true;

        var isEndless = GameManager.Instance.IsEndless;
        var position = isEndless ? EndlessNewLife.Instance.GetLatestGapLocation() : checkpointPosition;
        var rotation = isEndless ? Quaternion.Euler(0, EndlessHeading, 0) : checkpointRotation;
        var successor = template.Spawn(position, rotation, car.Root.Parent).Find<CarController>()!;
        HandOver(successor);
        LevelController.Instance.RemoveCar(car);
        if (isEndless)
            LevelController.Instance.SetCar(successor);
        RemoveCar();
    }

    private void HandOver(CarController successor)
    {
        successor.InitializeCar(car.IsPlayer, car.CarType, null);
        successor.SetUp = car.SetUp;
        // Runs before the lines below, so the old car's name, driver data, force and top speed win
        // over any it sets.
        successor.SetUp?.Invoke(successor);
        successor.PlayerName = car.PlayerName;
        successor.driverData = car.driverData;
        successor.EngineForce = car.EngineForce;
        successor.MaxSpeedKMH = car.MaxSpeedKMH;
    }

    private void RemoveCar()
    {
        // Destruction waits for the frame's end, and until then the two cars must not meet.
        car.Root.Active = car.Node.Active = false;
        car.DestroyTideModels();
        car.Root.Destroy();

        // A train or a catapult may have taken the car's own node out of its tree.
        car.Node.Destroy();
    }
}
