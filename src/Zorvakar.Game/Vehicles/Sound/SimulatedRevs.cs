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

    public float Rpm { get; private set; } = MinRPM;

    /// <summary>0 is first gear.</summary>
    public int Gear { get; private set; }

    public bool IsAtLimit => MaxRPM - Rpm < 0.001f;

    public void Advance(bool isPulling, bool isRearWheelOnGround, float seconds)
    {
        if (!isPulling)
        {
            Gear = 0;
            Rpm = Scalar.MoveTowards(Rpm, MinRPM, RpmDecelerationSpeed * seconds);
            return;
        }

        var rise = RpmAccelerationSpeed / (Gear + 1) * (isRearWheelOnGround ? 1 : FreeRevFactor);
        Rpm = Scalar.MoveTowards(Rpm, MaxRPM, rise * seconds);
        if (isRearWheelOnGround && Rpm + 1 >= MaxRPM)
        {
            Gear++;
            Rpm = Scalar.Lerp(MinRPM, MaxRPM, ChangeRPM);
        }
    }
}
