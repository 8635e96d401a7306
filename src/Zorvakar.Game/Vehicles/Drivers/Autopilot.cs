namespace Zorvakar.Game;

/// <summary>Drives every car that is neither the player's nor the police's: flat out, and level with the ground.</summary>
internal static class Autopilot
{
    /// <summary>How far it looks down from the air, in metres.</summary>
    private const float GroundSight = 200;

    /// <summary>In degrees.</summary>
    private const float AllowedTilt = 5;

    /// <summary>In m/s.</summary>
    private const float StandingSpeed = 1;

    /// <summary>Works the pedals for a step. The brake is left to the car's behaviour, if it has one.</summary>
    public static void AiTesti(CarController car)
    {
        if (car.IsGoalReached)
        {
            car.aiGas = car.aiBrake = car.aiFlipForward = car.aiFlipBackward = false;
            return;
        }

        var (front, rear) = (car.wheelData[0].IsOnGround, car.wheelData[car.FirstRearWheel].IsOnGround);
        car.aiGas = front || rear;
        car.aiFlipForward = rear && !front;
        car.aiFlipBackward = front && !rear;
        if (car.aiGas || car.Velocity.Length() < StandingSpeed)
            return;

        var isOverGround = Physics.Cast(car.Position, Vector3.Down, GroundSight, CarPhysicsLayers.Ground, out var hit);
        var noseUp = (isOverGround ? hit.Normal : Vector3.Up).SignedAngleTo(car.Up, -car.Right);
        car.aiFlipForward = noseUp > AllowedTilt;
        car.aiFlipBackward = noseUp < -AllowedTilt;
    }
}
