namespace Zorvakar.Game;

/// <summary>
/// Lets a fast car leave a ramp as it was pointing. Once the front wheels are over the lip, the rear springs would tip
/// it forward, so springs and colliders rest until the rear wheels have left too.
/// </summary>
internal sealed class RampExit(CarController car)
{
    /// <summary>A wheel compressed beyond this is being pressed into a ramp.</summary>
    private const float PressedCompression = 0.4f;

    /// <summary>How far beyond its reach a front wheel may be and still count as over the ramp, in metres.</summary>
    private const float FrontSlack = 1;

    private readonly List<Collider> allColliders = [];
    private int numberOfFramesInsideRamp;

    public bool IsInProgress { get; private set; }

    public void UpdateCarBehaviourOnRampExit()
    {
        var isRearPressed = car.Velocity.Length() >= car.minSpeed && IsPressed(car.FirstRearWheel);
        if (!isRearPressed)
        {
            End();
        }
        else if (IsPressed(0) || (numberOfFramesInsideRamp > 1 && IsFrontOverGround()))
        {
            numberOfFramesInsideRamp++;
        }
        else if (IsInProgress)
        {
            car.RB.Spin = Vector3.Zero;
        }
        else if (numberOfFramesInsideRamp < car.countNeeded)
        {
            numberOfFramesInsideRamp = 0;
        }
        else
        {
            Begin();
        }
    }

    public void End()
    {
        numberOfFramesInsideRamp = 0;
        IsInProgress = false;
        foreach (var collider in allColliders)
            collider.Enabled = true;
        allColliders.Clear();
    }

    private bool IsPressed(int wheel) =>
        car.wheelData[wheel] is { IsOnGround: true, Compression: > PressedCompression };

    private bool IsFrontOverGround()
    {
        var reach = car.GetFronWheelRadius + car.SuspensionTravel + FrontSlack;
        return Physics.Cast(car.Wheels[0].Position, -car.Wheels[0].Up, reach, CarPhysicsLayers.Ground, out _);
    }

    private void Begin()
    {
        IsInProgress = true;
        car.Root.Collect(allColliders);
        allColliders.RemoveAll(static collider => !collider.Enabled);
        foreach (var collider in allColliders)
            collider.Enabled = false;
    }
}
