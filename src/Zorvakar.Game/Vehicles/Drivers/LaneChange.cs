namespace Zorvakar.Game;

/// <summary>Slides a chasing car over into its target's lane, with a swing of the body and a smaller one back.</summary>
public sealed class LaneChange
{
    /// <summary>A car this near to the target's plane is in its lane, in metres.</summary>
    private const float LaneTolerance = 2;

    private Vector3 origLanePos;
    private Vector3 targetLanePos;
    private bool isSwitchingToLeft;
    private float switchTimer;

    /// <summary>In seconds.</summary>
    public float TimeToSwitchTheLane { get; set; } = 1;

    /// <summary>The body's swing half-way over, in degrees.</summary>
    public float MaxDriftAngle { get; set; } = 30;

    /// <summary>The length of the swing back, as a share of <see cref="TimeToSwitchTheLane"/>.</summary>
    public float DriftOverCorrectionTimeFactor01 { get; set; } = 0.3f;

    /// <summary>The size of the swing back, as a share of <see cref="MaxDriftAngle"/>.</summary>
    public float DriftOverCorrectionAngleFactor01 { get; set; } = 0.5f;

    public bool isSwitchingLane { get; private set; }

    internal static bool IsInLaneOf(CarController car, CarController target) =>
        Math.Abs(target.Plane.SideOf(car.Position, target.Position)) <= LaneTolerance;

    internal void Begin(CarController car, CarController target)
    {
        isSwitchingLane = true;
        isSwitchingToLeft = target.Position.Z > car.Position.Z;
        switchTimer = 0;
        (origLanePos, targetLanePos) = (car.Position, target.Position);
        car.SetDriftAngle(MaxDriftAngle);
    }

    internal void Advance(CarController car, CarController target)
    {
        switchTimer += Clock.Delta;
        var progress = switchTimer / TimeToSwitchTheLane;
        if (progress > 1 + DriftOverCorrectionTimeFactor01)
        {
            End(car, target);
            return;
        }

        var swing =
            progress <= 1
                ? Scalar.Sin(180 * progress)
                : -Scalar.Sin(180 * (progress - 1) / DriftOverCorrectionTimeFactor01)
                    * DriftOverCorrectionAngleFactor01;
        car.DriftCenterPoint.LocalAngles = Vector3.Up * swing * MaxDriftAngle * (isSwitchingToLeft ? -1 : 1);
        car.ResetCarOrientation(origLanePos.LerpTo(targetLanePos, progress));
    }

    private void End(CarController car, CarController target)
    {
        isSwitchingLane = false;
        car.SetDriftAngle(0);
        if (!IsInLaneOf(car, target))
            return;
        car.Node.Position -= target.Plane.Normal * target.Plane.SideOf(car.Position, target.Position);
        car.ResetCarOrientation(car.Position, target.LevelPathForward);
    }
}
