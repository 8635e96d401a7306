namespace Zorvakar.Game;

/// <summary>
/// Another, self-contained way to drive a car, for trying things out: its speed follows a curve over time. It drives along
/// z and shows its state on the screen. Q starts the game again and Space lifts the car.
/// </summary>
public sealed partial class ArcadeCarController : Component
{
    private const float KmhPerMetrePerSecond = CarController.KmhPerMetrePerSecond;

    /// <summary>Above this speed, in m/s, a pedal against the motion brakes; so much of the velocity is kept each step.</summary>
    private const float WrongWaySpeed = 3;
    private const float BrakedShare = 0.94f;

    private const float AirControlThreshold = 0.1f;

    /// <summary>In metres.</summary>
    private const float LiftHeight = 20;

    private float debugPrevG;

    /// <summary>The world's gravity along y, in m/s².</summary>
    public float DEBUG_GRAVITY { get; set; } = -9.81f;

    public required Node CenterOfMass { get; init; }

    /// <summary>The extra push up a slope, per unit of the slope's sine.</summary>
    public float UpHillFactor { get; set; } = 2;

    /// <summary>The speed in km/h after so many seconds of gas.</summary>
    public KeyCurve accelerationCurve { get; set; } = KeyCurve.Linear((0, 0), (5, 100));

    public KeyCurve accelerationCurveReverse { get; set; } = KeyCurve.Linear((0, 0), (5, 20));

    /// <summary>The halving steps with which a speed is looked up on a curve.</summary>
    public int reverseEvaluationAccuracy { get; set; } = 25;

    /// <summary>Labels each wheel with its compression.</summary>
    public bool debugDraw { get; set; } = true;

    /// <summary>The spin that the air control aims at, in rad/s.</summary>
    public float MaxAngularVelocity { get; set; } = 3;

    /// <summary>In rad/s².</summary>
    public float AngularVelocityChangingSpeed { get; set; } = 2;

    public List<Axle> axles { get; init; } = [new(), new()];

    public bool IsGasOn => InputController.IsGasDown;

    public bool IsBrakeOn => InputController.IsBrakeDown;

    private Body Body => field ??= Node.Require<Body>();

    /// <summary>Along the car, in m/s; negative when it rolls backwards.</summary>
    public float GetSpeed() => Vector3.Dot(Body.Velocity, Node.Forward);

    public void ApplyVisual()
    {
        foreach (var axle in axles)
            axle.PlaceWheelModels(Body, isRolling: !IsBrakeOn);
    }

    protected override void OnStart() => Body.CenterOfMass = CenterOfMass.LocalPosition;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Q))
            Stage.Load(0, SceneLoadMode.Replace);
        if (Input.WasPressed(Key.Space))
            Node.Position += Vector3.Up * LiftHeight;
        ApplyVisual();
        if (DEBUG_GRAVITY != debugPrevG)
            Physics.Gravity = Vector3.Up * DEBUG_GRAVITY;
        debugPrevG = DEBUG_GRAVITY;
        ShowState();
    }

    protected override void OnStep()
    {
        foreach (var axle in axles)
            axle.Suspend(Body);
        if (axles.Exists(static axle => axle.wheelDataL.IsOnGround || axle.wheelDataR.IsOnGround))
            RunEngine();
        else
            ControlInAir();
    }

    private static void Label(Vector2 topLeft, string text)
    {
        Vector2 size = new(150, 130);
        DebugOverlay.Label(new Rect(topLeft - Vector2.UnitY * size.Y, size), text, color: Color.Hex(0xFF0000));
    }

    private void RunEngine()
    {
        if (!IsGasOn && !IsBrakeOn)
            return;
        var direction = IsGasOn ? 1 : -1;
        var speed = GetSpeed() * direction;
        if (speed < -WrongWaySpeed)
        {
            Body.Velocity *= BrakedShare;
            return;
        }
        var momentum = GetAccelerationForceMagnitude(IsGasOn ? accelerationCurve : accelerationCurveReverse, speed);
        Body.Push(Node.Forward * direction * momentum * UphillBoost(), PushMode.Impulse);
    }

    /// <summary>What it takes to go from a speed to the one that the curve has a step later.</summary>
    private float GetAccelerationForceMagnitude(KeyCurve curve, float speed)
    {
        var kmh = speed * KmhPerMetrePerSecond;
        var top = curve.Keys[^1].Value;
        var next = kmh < top ? curve.Evaluate(TimeOf(curve, kmh) + Clock.StepLength) : top;
        return Math.Max(Body.Mass * (next - kmh) / KmhPerMetrePerSecond, 0);
    }

    private float TimeOf(KeyCurve curve, float kmh)
    {
        var time = curve.Keys[0].Time;
        var stride = curve.EndTime - time;
        for (var i = 0; i < reverseEvaluationAccuracy; i++)
        {
            if (Math.Abs(kmh - curve.Evaluate(time + stride)) < Math.Abs(kmh - curve.Evaluate(time)))
                time += stride;
            stride = Math.Abs(stride) / 2 * Scalar.Sign(kmh - curve.Evaluate(time));
        }
        return time;
    }

    private float UphillBoost()
    {
        var slope = -1f;
        foreach (var axle in axles)
        {
            var normal = axle.wheelDataL.TouchPoint.Normal;
            if (
                axle is { isPowered: true, wheelDataL.IsOnGround: true }
                && (Node.Forward.Z > 0 ? normal.Y > 0 : normal.Y < 0)
            )
                slope = -normal.Z;
        }
        return 1 + UpHillFactor * Math.Max(Math.Min(slope, Node.Forward.Y), 0);
    }

    private void ControlInAir()
    {
        if (Math.Abs(Input.Horizontal) < AirControlThreshold)
            return;
        var wanted = Vector3.Right * MaxAngularVelocity * Scalar.Sign(Input.Horizontal);
        Body.Spin = Body.Spin.MoveTowards(wanted, AngularVelocityChangingSpeed * Clock.StepLength);
    }

    private void ShowState()
    {
        Label(new Vector2(30, Screen.Size.Y - 20), $"{GetSpeed() * KmhPerMetrePerSecond:F2} km/h");
        if (!debugDraw || Camera.Main is not { } camera)
            return;
        foreach (var axle in axles)
        {
            foreach (var side in Axle.Sides)
            {
                var onScreen = camera.WorldToScreen(axle.HangPoint(Node, side));
                Label(new Vector2(onScreen.X, onScreen.Y), axle.WheelOn(side).debugText);
            }
        }
    }
}
