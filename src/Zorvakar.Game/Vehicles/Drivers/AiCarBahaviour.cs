namespace Zorvakar.Game;

/// <summary>
/// Gives a car a part to play against the player's. With a trigger on its node it waits until a car enters that. It may
/// start on a side road, from which it turns into the player's plane.
/// </summary>
public sealed class AiCarBahaviour : Component, ITriggerEnter
{
    /// <summary>In seconds.</summary>
    private const float DecisionInterval = 1;

    /// <summary>A heading further than this from the player's is that of a side road, in degrees.</summary>
    private const float SideRoadAngle = 1;

    /// <summary>The turn only ever nears the plane; this near, in metres, the car has arrived.</summary>
    private const float ArrivalDistance = 0.05f;

    private const float DefaultBrakingSpeed = 50;

    private bool? isInTheSideRoad;
    private float lastTimeChangedMind = -1;

    public enum AiCarBehaviourType
    {
        ChaseCar,
        LaneSwitcherChaseCar,
        Train,
        RaceOpponent,
    }

    public AiCarBehaviourType BehaviourType { get; set; }

    public bool IsTriggered { get; set; }

    /// <summary>Shown once the car is triggered.</summary>
    public Node? SirenYelpAndFlash { get; set; }

    /// <summary>On a side road, the degrees by which it may be off the player's heading for each metre from their plane.</summary>
    public float TurningSpeed { get; set; } = 3;

    /// <summary>It brakes within this distance of the player's plane, in metres.</summary>
    public float distanceToStartDrifting { get; set; } = 20;

    /// <summary>It brakes there only from this speed, in m/s.</summary>
    public float startBreakingSpeed { get; set; } = DefaultBrakingSpeed;

    public LaneChange LaneChange { get; } = new();

    public CarController? TargetCar => LevelController.Current?.PlayerCar.OrNull();

    public Node? TargetTransform => TargetCar?.Node;

    private CarController Car => field ??= Node.Require<CarController>();

    public void OnTriggerEntered(Collider other)
    {
        if (!IsTriggered && other.Node.Tag == Tags.Car)
            SetTriggered(true);
    }

    protected override void OnStart() => SetTriggered(IsTriggered || Node.Get<Collider>() is not { IsTrigger: true });

    protected override void OnUpdate()
    {
        if (TargetCar is not { } target)
            return;
        isInTheSideRoad ??=
            BehaviourType != AiCarBehaviourType.Train
            && Math.Abs(Scalar.DeltaAngle(Car.currentYRotation, target.currentYRotation)) > SideRoadAngle;
        if (!Car.IsAlive || Car.ShouldHoldStill)
            return;

        if (isInTheSideRoad.Value)
            LeaveSideRoad(target);
        else if (BehaviourType == AiCarBehaviourType.Train)
            Car.SetAiCarCommands(true, false);
        else if (BehaviourType == AiCarBehaviourType.ChaseCar && target.IsAlive)
            Chase(target);
        else if (BehaviourType == AiCarBehaviourType.LaneSwitcherChaseCar && target.IsAlive)
            ChaseAcrossLanes(target);
    }

    private void SetTriggered(bool isTriggered)
    {
        IsTriggered = isTriggered;
        SirenYelpAndFlash?.Active = isTriggered;
    }

    private bool IsBehind(CarController target) =>
        Vector3.Distance(Car.Position + Car.Forward, target.Position) < Vector3.Distance(Car.Position, target.Position);

    private void Chase(CarController target)
    {
        if (Clock.Time - lastTimeChangedMind <= DecisionInterval)
            return;
        lastTimeChangedMind = Clock.Time;
        Car.SetAiCarCommands(IsBehind(target), !IsBehind(target));
    }

    private void ChaseAcrossLanes(CarController target)
    {
        Car.SetAiCarCommands(LaneChange.isSwitchingLane || IsBehind(target), false);
        if (LaneChange.isSwitchingLane)
            LaneChange.Advance(Car, target);
        else if (IsBehind(target) && !LaneChange.IsInLaneOf(Car, target))
            LaneChange.Begin(Car, target);
    }

    private void LeaveSideRoad(CarController target)
    {
        var (heading, normal) = (target.LevelPathForward, target.Plane.Normal);
        var side = target.Plane.SideOf(Car.Position, target.Position);
        var isClosingIn = side * Vector3.Dot(Car.Forward, normal) < 0 && Math.Abs(side) > ArrivalDistance;
        if (!isClosingIn)
        {
            isInTheSideRoad = false;
            Steer(Car.Position - normal * side, heading);
            Car.SetAiCarCommands(true, false);
            return;
        }

        var distance = Math.Abs(side);
        var allowedAngle = distance * TurningSpeed;
        if (Car.Forward.AngleTo(heading) > allowedAngle)
        {
            var turn = allowedAngle * -Scalar.Sign(Car.Forward.SignedAngleTo(heading, Vector3.Up));
            Steer(Car.Position, Quaternion.Around(Vector3.Up, turn) * heading);
        }
        var brakes = distance < distanceToStartDrifting && Car.Velocity.Length() >= startBreakingSpeed;
        if (brakes)
            startBreakingSpeed = DefaultBrakingSpeed;
        Car.SetAiCarCommands(!brakes, brakes);
    }

    private void Steer(Vector3 position, Vector3 forward)
    {
        Node.SetPose(position, Quaternion.Facing(forward));
        Car.ResetCarOrientation(position, forward);
    }
}
