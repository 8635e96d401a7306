namespace Zorvakar.Game;

/// <summary>Decides when a car skids, and leaves its marks.</summary>
internal sealed class SkidTrail(CarController car)
{
    /// <summary>A node of this name keeps a whole level free of marks.</summary>
    private const string NoMarksName = "NoSkidmarks";

    /// <summary>Under gas the wheels spin up to this speed, in m/s.</summary>
    private const float GripSpeed = 25;

    private const float Intensity = 0.6f;

    private bool DoNotShowSkidmarks { get; set; }

    public bool IsSkidding
    {
        get
        {
            if (!car.IsPlayer || car.areSkidmarksDisabled || car.isOnPlatform)
                return false;
            if (car.IsDoingBurnout || car.Sway.isChangingBurnoutAngle || car.IsRunOver)
                return true;
            return car.IsGasDown
                ? !car.IsGoingForward || car.Velocity.Length() < GripSpeed
                : car.IsBrakeDown && car.IsGoingForward;
        }
    }

    public void SetSkidmarkVisibility() =>
        DoNotShowSkidmarks = Quality.Level == Quality.Normal || Stage.FindNamed(NoMarksName) is not null;

    public void SetSkidMarks()
    {
        if (DoNotShowSkidmarks || Skidmarks.Current is not { } marks)
            return;
        var isSkidding = IsSkidding;
        if (isSkidding)
            marks.SetWidth(car.WheelWidth);
        var travel = car.RB.Velocity * Clock.StepLength;
        foreach (var wheel in car.wheelData)
        {
            wheel.LastSkidIndex =
                isSkidding && wheel.IsOnGround
                    ? marks.AddSkidMark(wheel.GroundPoint + travel, wheel.GroundNormal, Intensity, wheel.LastSkidIndex)
                    : Skidmarks.NoSection;
        }
    }
}
