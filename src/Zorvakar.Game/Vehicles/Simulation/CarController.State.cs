namespace Zorvakar.Game;

public sealed partial class CarController
{
    public const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>Raised once for all wheels that land in a step, with the hardest landing from 0 to 1.</summary>
    public Signal<float> OnJumpLanded { get; } = new();

    public bool IsPlayer { get; set; } = true;

    public string PlayerName { get; set; } = "Player";

    public Car CarType { get; set; }

    public DriverDataSO? driverData { get; set; }

    /// <summary>It sits inside a <see cref="CopCar"/>.</summary>
    public bool isCop { get; private set; }

    /// <summary>It is only on show, and holds still for good.</summary>
    public bool isGarageCar { get; private set; }

    /// <summary>The steering of the visible front wheels, in degrees.</summary>
    public float tireAngle { get; set; }

    public bool aiGas { get; set; }

    public bool aiBrake { get; set; }

    public bool aiFlipForward { get; set; }

    public bool aiFlipBackward { get; set; }

    public bool IsGasDown => IsPlayer ? !IsRunOver && InputController.IsGasDown : aiGas;

    /// <summary>After the run the player's car brakes itself to a stop.</summary>
    public bool IsBrakeDown =>
        !IsPlayer ? aiBrake
        : IsRunOver ? RB.Velocity != Vector3.Zero && IsGoingForward
        : InputController.IsBrakeDown;

    public bool IsFlipForwardDown => IsPlayer ? !IsRunOver && InputController.IsFlipForwardDown : aiFlipForward;

    public bool IsFlipBackwardDown => IsPlayer ? !IsRunOver && InputController.IsFlipBackwardDown : aiFlipBackward;

    public bool IsDoingBurnout => IsGasDown && IsBrakeDown;

    public Node wobblyFrame => wobblyBody.Node;

    public Vector3 Position => IsDestroyed ? Vector3.Zero : Node.Position;

    public Vector3 Forward => Node.Forward;

    public Vector3 Right => Node.Right;

    public Vector3 Up => Node.Up;

    /// <summary>In m/s, but zero while its run is not under way; <see cref="RB"/> has the true one.</summary>
    public Vector3 Velocity =>
        LevelController.Current is { GameState: not GameState.Running } && !IsRacingOn ? Vector3.Zero : RB.Velocity;

    /// <summary>Where the car counts as being in a race: a loop, which leads backwards too, is taken as laid flat.</summary>
    public Vector3 RacePosition => PositionInFlatLoop ?? Position;

    public bool IsGoingForward => RB.Velocity == Vector3.Zero || Vector3.Dot(RB.Velocity, Forward) > 0;

    public bool IsGoingRightDirection => IsGasDown == IsGoingForward;

    /// <summary>The engine's force at the present speed, without the bonus of a fitted engine.</summary>
    public float CurrentForce => drive.ForceAtShare(ForceCurve.Evaluate(RB.Velocity.Length() * KmhPerMetrePerSecond));

    /// <summary>A point of the driving plane.</summary>
    public Vector3 originalPostion => Plane.Point;

    /// <summary>The heading of the driving plane, in degrees.</summary>
    public float currentYRotation => Plane.Yaw;

    public float YRotation => Plane.Yaw;

    public Vector3 LevelPathForward => Plane.Heading;

    /// <summary>What each wheel found in the last step.</summary>
    public WheelData[] wheelData => field ??= [.. Wheels.Select(_ => new WheelData())];

    public bool IsBike => Wheels.Count == 2;

    public bool IsAnyWheelOnGround => CountGrounded(0, Wheels.Count) > 0;

    public bool IsAnyWheelOnAir => CountGrounded(0, Wheels.Count) < Wheels.Count;

    public bool IsFrontWheelOnGround => CountGrounded(0, FirstRearWheel) > 0;

    public bool IsRearWheelOnGround => CountGrounded(FirstRearWheel, Wheels.Count) > 0;

    public Vector3 FrontWheelPosition => AxlePosition(0);

    public Vector3 RearWheelPosition => AxlePosition(FirstRearWheel);

    public float GetFronWheelRadius => FrontWheelRadius * (isGarageCar ? GarageTireScaler : 1);

    public float GetRearWheelRadius => RearWheelRadius * (isGarageCar ? GarageTireScaler : 1);

    public float WheelRadius => GetRearWheelRadius;

    public float SuspTravel => SuspensionTravel;

    public IReadOnlyList<Node> GetWheels => Wheels;

    public IReadOnlyList<Node> GetWheelModels => WheelModels;

    public Node GetCarModel => Model;

    public Node GetVisualModel => VisualBody;

    public Node GetDriftingModel => DriftCenterPoint;

    public GroundMaterial GroundMaterial => suspension.GroundMaterial;

    public bool isOnSand => suspension.IsOnSand;

    public bool isOnPlatform => suspension.IsOnPlatform;

    public bool isRampExitInProgress => rampExit.IsInProgress;

    public bool IsTouchingSomething => collisionHandler is { IsTouchingSomething: true };

    public bool IsSkidding => skidTrail.IsSkidding;

    public bool ShouldHoldStill =>
        isGarageCar
        || LevelController.Current?.GameState is null or GameState.Null or GameState.NotStarted
        || aiCarBahaviour is { IsTriggered: false };

    internal bool IsRunOver => LevelController.Current is { GameState: GameState.GameOver } && !IsRacingOn;

    /// <summary>Kept by the <see cref="LoopGuide"/> of the loop that the car is in.</summary>
    internal Vector3? PositionInFlatLoop { get; set; }

    /// <summary>Also the number of wheels on an axle.</summary>
    internal int FirstRearWheel => IsBike ? 1 : 2;

    internal bool IsMonster => isItMonsterCar || CarType is Car.Monster or Car.Schoolbus or Car.MonsterPickup;

    private bool IsRacingOn => !IsPlayer && !isCop && LevelController.Current is { AreOpponentsRacingOn: true };

    internal float RadiusOf(int wheel) => wheel < FirstRearWheel ? GetFronWheelRadius : GetRearWheelRadius;

    private Vector3 AxlePosition(int firstWheel) =>
        IsBike ? Wheels[firstWheel].Position : (Wheels[firstWheel].Position + Wheels[firstWheel + 1].Position) / 2;

    private int CountGrounded(int from, int to)
    {
        var count = 0;
        for (var i = from; i < to; i++)
            count += wheelData[i].IsOnGround ? 1 : 0;
        return count;
    }
}
