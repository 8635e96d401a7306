namespace Zorvakar.Game;

/// <summary>An engine speed and gears that exist only to be heard; the car's drive knows neither.</summary>
public sealed class SimulatedRevs
{
    public const float MinRPM = 900;
    public const float MaxRPM = 8000;

    /// <summary>How many times faster the engine revs up with its wheels off the ground.</summary>
    private const float FreeRevFactor = 2;

    /// <summary>Revolutions a minute gained each second in first gear; second gear gains half, third a third.</summary>
    public float RpmAccelerationSpeed { get; init; } = 14000;

    /// <summary>Revolutions a minute lost each second without pull.</summary>
    public float RpmDecelerationSpeed { get; init; } = 20000;

    /// <summary>Where the engine speed lands after a gear change, from 0 (idle) to 1 (the limit).</summary>
    public float ChangeRPM { get; init; } = 0.5f;

    public float rpm { get; private set; } = MinRPM;

    /// <summary>0 is first gear.</summary>
    public int gear { get; private set; }

    public bool IsAtLimit => MaxRPM - rpm < 0.001f;

    /// <summary>Revs up through the gears, or falls back to idle, for so many seconds.</summary>
    public void UusTesti(bool isPulling, bool isRearWheelOnGround, float seconds)
    {
        if (!isPulling)
        {
            gear = 0;
            rpm = Scalar.MoveTowards(rpm, MinRPM, RpmDecelerationSpeed * seconds);
            return;
        }

        var rise = RpmAccelerationSpeed / (gear + 1) * (isRearWheelOnGround ? 1 : FreeRevFactor);
        rpm = Scalar.MoveTowards(rpm, MaxRPM, rise * seconds);
        if (isRearWheelOnGround && rpm + 1 >= MaxRPM)
        {
            gear++;
            rpm = Scalar.Lerp(MinRPM, MaxRPM, ChangeRPM);
        }
    }
}
