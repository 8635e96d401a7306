namespace Zorvakar.Content;

/// <summary>The dimensions, in metres, and the tuning from which a car's physical rig is made.</summary>
public sealed record Chassis
{
    /// <summary>From the front axle to the rearmost.</summary>
    public float WheelBase { get; init; } = 2.8f;

    /// <summary>Between the middles of an axle's two wheels.</summary>
    public float Track { get; init; } = 1.8f;

    public float FrontWheelRadius { get; init; } = 0.5f;

    public float RearWheelRadius { get; init; } = 0.5f;

    public float WheelWidth { get; init; } = 0.35f;

    public float Length { get; init; } = 4.4f;

    public float Width { get; init; } = 2;

    /// <summary>Of the roof, or the rider's head, above the ground.</summary>
    public float Height { get; init; } = 1.6f;

    /// <summary>In kg. The springs follow it, so it tells only against other bodies and the forces of levels.</summary>
    public float Mass { get; init; } = 1500;

    /// <summary>At 1000 the car reaches 100 km/h in under three seconds.</summary>
    public float EngineForce { get; init; } = 1000;

    /// <summary>Scales how quickly it starts to turn in the air; at 1 a first flip takes under two seconds.</summary>
    public float FlipSpeed { get; init; } = 1;

    public bool IsTwoWheeler { get; init; }

    /// <summary>It stands high, on long springs.</summary>
    public bool IsMonster { get; init; }

    /// <summary>A second pair of rear wheels, just ahead of the first.</summary>
    public bool HasThirdAxle { get; init; }

    public int WheelCount =>
        IsTwoWheeler ? 2
        : HasThirdAxle ? 6
        : 4;

    public float SuspensionTravel => IsMonster ? 0.7f : 0.5f;

    /// <summary>The centre of a wheel at rest, in the body model's space. Even wheels are on the right.</summary>
    public Vector3 Hub(int wheel)
    {
        const float AxleSpacingInRadii = 2.2f;
        var axle = IsTwoWheeler ? wheel : wheel / 2;
        var x = IsTwoWheeler ? 0 : Track / 2 * (wheel % 2 == 0 ? 1 : -1);
        return axle == 0
            ? new Vector3(x, FrontWheelRadius, WheelBase / 2)
            : new Vector3(x, RearWheelRadius, -WheelBase / 2 + (axle - 1) * AxleSpacingInRadii * RearWheelRadius);
    }
}
