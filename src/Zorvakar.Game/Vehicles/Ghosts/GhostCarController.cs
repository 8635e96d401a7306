/*
 * Moves a node along a recorded run and dresses it in the body of a real car. Initialize reads the
 * recording into a track, places the node at its start and asks for the car's template; SetUpModel
 * then spawns the car, takes over its body and wheels and destroys the remainder. From then on
 * OnLateUpdate places the node by GameTime, and lets the wheels follow the ground and spin by the
 * distance moved. An event's opponent is also entered on the progress bar, and OnDestroy takes it
 * off again.
 */
namespace Zorvakar.Game;

/// <summary>
/// Plays a recorded run as a car without physics: the player's best drive, an event's opponent, or the car of a replay
/// that is being watched.
/// </summary>
public sealed class GhostCarController : Component
{
    private const string BestDriveCaption = "Your best drive";

    /// <summary>The share of the way to its next position that it goes in a frame.</summary>
    private const float Easing = 0.5f;

    private GhostTrack? track;
    /// <summary>
    /// Both lists stay empty until the template has come, so UpdateWheels does nothing while the
    /// node already moves. They are read by the same index.
    /// </summary>
    private IReadOnlyList<Node> wheels = [];
    private IReadOnlyList<Node> wheelModels = [];
    private float radius;
    private float suspensionTravel;

    /// <summary>For all but the replay car.</summary>
    public required Material GhostMaterial { get; init; }

    /// <summary>The wheels' spin, in degrees per metre.</summary>
    public float Speed { get; set; } = 100;

    public bool IsReplayCar { get; set; }

    /// <summary>An event opponent's progress for the progress bar; otherwise empty.</summary>
    public PositionSliderData[] PositionSliderData { get; private set; } = [];

    /// <summary>The clock that it follows, in seconds.</summary>
    public float GameTime => IsReplayCar ? ReplayPlayer.Instance.ReplayTime : LevelController.Instance.GhostTime;

    /// <summary>
    /// False without a path too; the track then uses a fixed heading instead of the recorded one.
    /// </summary>
    private static bool IsCurvedLevel => LevelPath.Current is { IsCurvedLevel: true };

    private static PositionSlider? ProgressBar => GameUI.Current?.Node.Find<PositionSlider>(includeInactive: true);

    /// <summary>A recording that cannot be played shows no car.</summary>
    public void Initialize(TrackData data, bool isReplay, bool isEventGhost)
    {
        IsReplayCar = isReplay;
        track = GhostTrack.Of(data);
        if (track is null)
            return;
        // Must come before the request, because SetUpModel spawns the model at the node's pose.
        Node.SetPose(GhostTrack.PositionOf(data.Data[0]), track.GetRotation(0, IsCurvedLevel));
        GameData.Instance.GetCarPrefabAsync(data.Car, template => SetUpModel(template, data, isEventGhost));
    }

    /// <summary>
    /// Resets only where the track's search begins. The car's place follows from GameTime.
    /// </summary>
    public void ResetReplay() => track?.Rewind();

    public void SetMaterialForAll()
    {
        foreach (var renderer in Node.FindAll<MeshRenderer>(includeInactive: true))
            renderer.Material = GhostMaterial;
    }

    protected override void OnLateUpdate()
    {
        if (track is null)
            return;
        // Taken before the move, since the distance between the two positions is what turns the
        // wheels.
        var before = Node.Position;
        UpdateCarPosition(track);
        UpdateWheels(Vector3.Distance(before, Node.Position));
    }

    protected override void OnDestroy()
    {
        // Only an opponent on the progress bar has marks, so they tell whether there is anything
        // to remove.
        if (PositionSliderData.Length > 0)
            ProgressBar?.RemoveGhostPositionSliderData(this);
    }

    private static void Label(CarCanvas? nameTag, bool isOpponent)
    {
        if (nameTag is null)
            return;
        nameTag.Node.Active = true;
        if (!isOpponent)
        {
            nameTag.SetOnlyName(BestDriveCaption);
            return;
        }
        var race = EventManager.Instance.GetCurrentLevelInfo();
        nameTag.SetNameAndFlag(race.OpponentName, race.OpponentFlag);
    }

    private void UpdateCarPosition(GhostTrack recording)
    {
        var time = GameTime;
        var next = time + Clock.Delta;
        // Aims one frame ahead and covers half the gap, which evens out jolts. At a steady 0.4 m a
        // frame the gap settles at 0.8 m before the move and 0.4 m after it, so the car is just
        // where the recording has it at the present time. Near the end there is no next position
        // to aim at, and it is placed directly.
        Node.Position =
            next < recording.EndTime
                ? Node.Position.LerpTo(recording.GetPositionNew(next), Easing)
                : recording.GetPositionNew(time);
        Node.LocalRotation = recording.GetRotation(time, IsCurvedLevel);
    }

    private void UpdateWheels(float distanceMoved)
    {
        for (var i = 0; i < wheels.Count; i++)
        {
            // The ray starts at the wheel's mount and reaches as far as the tyre can at full
            // droop. With a radius of 0.35 and a travel of 0.2, a hit at 0.45 lowers the model by
            // 0.1, a hit nearer than 0.35 leaves it at the mount, and no hit lowers it by 0.2.
            var reach = radius + suspensionTravel;
            var isOnGround = Physics.Cast(
                wheels[i].Position,
                -wheels[i].Up,
                reach,
                CarPhysicsLayers.Ground,
                out var hit
            );
            wheelModels[i].LocalPosition =
                Vector3.Down * (isOnGround ? Math.Max(hit.Distance - radius, 0) : suspensionTravel);

            // Every second wheel is mounted facing the other way.
            wheelModels[i].Turn(Vector3.Right * distanceMoved * (i % 2 == 0 ? Speed : -Speed));
        }
    }

    private void SetUpModel(Template? template, TrackData data, bool isEventGhost)
    {
        // The ghost may be gone by the time the template comes, and a car spawned then would have
        // no node to give its body to.
        if (template is null || track is null || IsDestroyed || Node.IsDoomed)
            return;
        var model = template.Spawn(Node.Position, Node.Rotation);
        var isOpponent = isEventGhost && EventManager.Current is { IsRaceOn: true };
        var isWatchedOpponent = IsReplayCar && GameManager.Instance.IsEvent;
        Label(model.Find<CarCanvas>(includeInactive: true), isOpponent || isWatchedOpponent);
        if (isOpponent)
        {
            // Filled before the bar is told of this ghost. It holds at least the mark for the
            // start, which OnDestroy relies on.
            PositionSliderData = track.Progress(LevelPath.Instance);
            ProgressBar?.AddGhostPositionSliderData(this);
        }

        var visuals = model.Find<CarVisualsController>();
        visuals?.SetCarType(data.Car);
        visuals?.TogglePalikkapohja(false);
        visuals?.SetGhostTires();
        if (IsReplayCar)
            visuals?.Initialize(data.Car, data.CarParts);
        // Follows the work on the visuals, because it destroys the model, and precedes
        // SetMaterialForAll, which finds only renderers already beneath this node.
        TakeLookOf(model);

        if (!IsReplayCar)
        {
            SetMaterialForAll();
            return;
        }
        CameraController.Current?.SetReplayCar(Node);
        SkyboxManager.Current?.target = Node;
    }

    /// <summary>Keeps the visible body and the wheels of a real car, and discards the rest.</summary>
    private void TakeLookOf(Node model)
    {
        // Done before the body changes parent, or its colliders would come along and make the
        // ghost solid.
        foreach (var collider in model.FindAll<Collider>(includeInactive: true))
        {
            collider.Enabled = false;
            collider.RemoveFromNode();
        }
        var car = model.Find<CarController>()!;
        car.StopAllEffects();
        car.VisualBody.SetParent(Node);
        car.DriftCenterPoint.SetParent(Node);
        (wheels, wheelModels, radius, suspensionTravel) = (
            car.Wheels,
            car.WheelModels,
            car.WheelRadius,
            car.SuspensionTravel
        );
        model.Active = false;
        model.Destroy();
    }
}
