/*
 * Builds the car's helpers, readies the car when it starts, and runs its physics step. The helpers
 * are given the car itself, so they work together through its pedals, bodies and wheel data.
 * OnStart settles what kind of car it is and, outside the garage, joins it to the level. OnStep
 * then picks one mode, in order of precedence: held still, dead, in a scripted move, taken over by
 * police, or driving freely.
 */
namespace Zorvakar.Game;

public sealed partial class CarController
{
    private readonly Suspension suspension;
    private readonly Drive drive;
    private readonly StartHold hold;
    private readonly BounceDamper bounceDamper;
    private readonly RampExit rampExit;
    private readonly WheelSpin wheelSpin;
    private readonly SkidTrail skidTrail;
    private CarCollisionHandler? collisionHandler;
    private AiCarBahaviour? aiCarBahaviour;

    /// <summary>
    /// The required nodes and bodies are set only after this returns, so no helper may read them
    /// while it is being constructed. The hold needs the suspension, which therefore comes first.
    /// </summary>
    public CarController()
    {
        suspension = new Suspension(this);
        drive = new Drive(this);
        hold = new StartHold(this, suspension);
        bounceDamper = new BounceDamper(this);
        rampExit = new RampExit(this);
        wheelSpin = new WheelSpin(this);
        skidTrail = new SkidTrail(this);
        Plane = new DrivingPlane(this);
        Sway = new BodySway(this);
        wreck = new Wreck(this);
        impacts = new Impacts(this);
        respawn = new Respawn(this);
    }

    internal DrivingPlane Plane { get; }

    internal BodySway Sway { get; }

    /// <param name="parts">Item ids; null shows the player's fitted parts, or stock ones on another car.</param>
    public void InitializeCar(bool isPlayer, Car carType, int[]? parts)
    {
        CarType = carType;
        IsPlayer = isPlayer;
        var visuals = Node.Get<CarVisualsController>();
        visuals?.SetCarType(carType);
        if (parts is not null || isPlayer)
            visuals?.Initialize(carType, parts);
        else
            visuals?.SetCarPart(CarPart.Tire, 0);
    }

    public void SetName(string name) => PlayerName = name;

    public void OverrideEngineForce(float value) => EngineForce = value;

    /// <summary>
    /// JoinRun overwrites this for the player's car, so there it lasts only when set after the
    /// start.
    /// </summary>
    public void SetMaxSpeed(float valueKMH) => MaxSpeedKMH = valueKMH;

    public void SetTireAngle(float angle) => tireAngle = angle;

    public void SetAiCarCommands(bool isGasDown, bool isBrakeDown) => (aiGas, aiBrake) = (isGasDown, isBrakeDown);

    /// <summary>
    /// The two bodies are hinged together, so both get the velocity; otherwise one would drag on
    /// the other.
    /// </summary>
    public void SetAiCarVelocity(Vector3 velocity) => RB.Velocity = wobblyBody.Velocity = velocity;

    /// <summary>
    /// Without an override the value is ignored, and Drive falls back to MaxSpeedKMH.
    /// </summary>
    public void TemporaryOverrideMaxSpeed(bool isOverrided, float valueKMH) =>
        drive.overridedMaxSpeedKMH = isOverrided ? valueKMH : null;

    /// <summary>Lets a waiting car move on its springs again, until it has settled anew.</summary>
    public void ReleaseHold() => hold.Release();

    /// <summary>Lets the car move sideways, so that its plane can lead it round bends.</summary>
    public void SetCurveConstraints() => hold.SetFreeze(Freeze.Yaw | Freeze.Roll);

    /// <summary>Moves the driving plane; the level's path does so each frame on a curved level.</summary>
    public void CurvePathDEBUG(float yAngle, Vector3 pos) => (Plane.Yaw, Plane.Point) = (yAngle, pos);

    /// <summary>Steers the car off its first plane: from now on it follows the plane, on a straight level too.</summary>
    public void ResetCarOrientation(Vector3? newPosition = null, Vector3? newForward = null)
    {
        Plane.IsSteered = true;
        SetCurveConstraints();
        Plane.Point = newPosition ?? Plane.Point;
        if (newForward is { } forward)
            Plane.Yaw = Quaternion.Facing(forward).Angles.Y;
    }

    /// <summary>
    /// The size of the angle is not used: about 0 returns the body and straightens the pivot, while
    /// 30 or -5 alike only hang the body on the pivot.
    /// </summary>
    public void SetDriftAngle(float angle)
    {
        if (angle.ApproximatelyEquals(0))
            Sway.Straighten();
        else
            Sway.StealBody();
    }

    public void StealBody() => Sway.StealBody();

    /// <summary>Poses the visible wheels of a car that is not being simulated.</summary>
    public void OverrideTireCompression(float compression01)
    {
        // A compression of 0.25 with 0.4 m of travel hangs the wheel 0.3 m below its mount; 1 or
        // more puts it at the mount.
        foreach (var wheel in WheelModels)
            wheel.LocalPosition = Vector3.Down * SuspensionTravel * (1 - Scalar.Clamp01(compression01));
    }

    protected override void OnCreate() => CarPhysicsLayers.KeepDebrisOffCars();

    protected override void OnStart()
    {
        // IsPlayer starts out true, so a police car must clear it or it would obey the player's
        // pedals.
        isCop = Node.FindAbove<CopCar>() is not null;
        IsPlayer &= !isCop;
        isGarageCar = LevelController.Current is null || GameManager.Current is { IsGarageOpen: true };
        aiCarBahaviour = Node.Get<AiCarBahaviour>();
        RB.CenterOfMass = IsBike || IsMonster ? CenterOfMass.LocalPosition : Vector3.Zero;
        suspension.RiseOntoWheels();
        Plane.StartFromCar();
        respawn.RememberStart();
        (basicParent, parent, defaulconstraints) = (Node.Parent, Root.Parent, RB.Freeze);
        // Joining may ask for curve constraints, so it follows the noting of defaulconstraints,
        // which SetCopCarOverrided later gives back.
        if (!isGarageCar)
            JoinRun(LevelController.Instance);
    }

    protected override void OnStep()
    {
        if (ShouldHoldStill)
        {
            rampExit.End();
            StraightenCar();
            hold.Step();
            return;
        }
        hold.Release();

        if (!IsAlive)
        {
            if (!tiresRemoved)
                Roll();
        }
        else if (IsOverrided)
        {
            // The wheels are cast first, because the scripted move ends on ground contact once it
            // has lasted a second.
            Roll();
            AdvanceScriptedMove();
        }
        else if (isCopOverrided)
        {
            Roll();
            skidTrail.SetSkidMarks();
        }
        else
        {
            DriveFreely();
        }
    }

    private void JoinRun(LevelController run)
    {
        Listen(run.OnCheckpointActivated, GotoCheckPoint);
        skidTrail.SetSkidmarkVisibility();
        // With this set, a first burnout skips the tests of speed and nose angle.
        Sway.isChangingBurnoutAngle = run.IsStartBurnoutEnabled;
        // A level limit of 200 with a boost of 10 percent gives 220 km/h.
        if (IsPlayer)
            MaxSpeedKMH = run.MaxSpeed * (1 + speedBoostMaxPercentage / 100);
        if (isCop)
            wobblyFrame.Active = Node.Active = false;
        collisionHandler = Node.Get<CarCollisionHandler>();
        run.SetCar(this);
        if (Plane.LeadsCar)
            SetCurveConstraints();
    }

    private void StraightenCar()
    {
        Sway.UpdateBurnoutAngle();
        Plane.HoldCar();
    }

    private void Roll()
    {
        suspension.RaycastWheels();
        wheelSpin.UpdateWheelRotation();
    }

    private void DriveFreely()
    {
        if (!IsPlayer && !isCop)
            Autopilot.AiTesti(this);
        // This precedes the burnout, whose swing sets the pivot outright and so wins over the
        // correction.
        Sway.CorrectOverridedAngle();
        StraightenCar();
        suspension.RaycastWheels();
        // A car lying on its roof counts as grounded, so by default it flips with 15 rad/s²
        // instead of 10 * 0.45 = 4.5. The wheels must have been cast by now, as the gas and the
        // bounce damper also ask which ones touch.
        drive.Flip(isOnGround: IsAnyWheelOnGround || IsTouchingSomething);
        if (IsAnyWheelOnGround)
            drive.UpdateGas();
        bounceDamper.StabilizeBounces();
        wheelSpin.UpdateWheelRotation();
        skidTrail.SetSkidMarks();
        rampExit.UpdateCarBehaviourOnRampExit();
    }
}
