/*
 * Holds one car's state in public fields that other code reads and writes directly, while position
 * and facing come from the node on each read. Its methods have empty bodies, so a call changes no
 * field and raises no signal.
 */
namespace Zorvakar.Game;

public sealed class CarController : Component
{
    public readonly Signal OnCarDied = new();
    public readonly Signal<float> OnJumpLanded = new();
    public Vector3 Position => Node.Position;
    public Vector3 Forward => Node.Forward;
    public Vector3 Velocity;
    /// <summary>
    /// A new car counts as alive. SetDead does not clear this flag.
    /// </summary>
    public bool IsAlive = true;
    public bool IsPlayer;
    public bool IsGoalReached;
    public bool isCop;
    public string PlayerName = "Player";
    public Car CarType;
    public float MaxSpeedKMH;
    public bool IsAnyWheelOnGround;
    public bool IsFrontWheelOnGround;
    public bool IsRearWheelOnGround;
    public bool IsGasDown;
    public bool IsBrakeDown;
    public bool IsDoingBurnout;
    public bool IsGoingRightDirection;
    public GroundMaterial GroundMaterial;

    public void GotoCheckPoint() { }

    public void SetDead(FailReason theReasonWhy) { }

    public DriverDataSO? driverData;
    public float currentYRotation;
    public bool IsFlipForwardDown;
    public bool IsFlipBackwardDown;
    /// <summary>
    /// Null until assigned, despite the non-nullable type; the same holds for the other members set
    /// to null! below.
    /// </summary>
    public Node wobblyFrame = null!;
    public Body RB = null!;
    public Body wobblyBody = null!;
    /// <summary>
    /// Gives the car's current position, not a stored one, so it moves along with the car.
    /// </summary>
    public Vector3 GetCheckointPosition => Position;
    public bool IsGoingForward;
    public bool IsOverrided;
    public bool IsTouchingSomething;
    public Vector3 LevelPathForward;
    public Node DriftCenterPoint = null!;
    public CapsuleCollider carCapsuleCollider = null!;

    public void SetOverrided(bool value) { }

    public void SetParentOverrided(bool isOverrided) { }

    public void SetCurveConstraints() { }

    public void CurvePathDEBUG(float yAngle, Vector3 pos) { }
}
