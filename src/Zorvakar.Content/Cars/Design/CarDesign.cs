namespace Zorvakar.Content;

/// <summary>Adds one thing to a car's body: its lamps, a scoop, a roof rack.</summary>
public delegate void Feature(Coachwork car);

/// <summary>
/// A car as a row of proportions and features. Lengths are metres: z runs forward from midway between the axles, and y
/// up from the ground.
/// </summary>
public sealed record CarDesign(Car Car)
{
    /// <summary>The height of the body along its middle, without the cabin, from tail to nose.</summary>
    public required (float Z, float Y)[] Profile { get; init; }

    /// <summary>The share of the width along the body. Without it the body is waisted between the wheels.</summary>
    public (float Z, float Share)[]? Plan { get; init; }

    public (float Base, float FrontRadius, float RearRadius) Wheels { get; init; } = (2.8f, 0.48f, 0.5f);

    public float Width { get; init; } = 2;

    public float WheelWidth { get; init; } = 0.42f;

    /// <summary>The height of the body's lower edge.</summary>
    public float Sill { get; init; } = 0.34f;

    /// <summary>The radius of the edge between side and top.</summary>
    public float Softness { get; init; } = 0.12f;

    /// <summary>The radius of the four corners, seen from above.</summary>
    public float Corners { get; init; } = 0.2f;

    /// <summary>How far the tail and the nose lean outward for each metre of height.</summary>
    public (float Tail, float Nose) Rake { get; init; }

    /// <summary>Without arches the wheels stand beside a narrow body.</summary>
    public bool HasArches { get; init; } = true;

    /// <summary>Raises the whole body onto giant wheels.</summary>
    public float Lift { get; init; }

    public bool IsTwoWheeler { get; init; }

    public CabinDesign? Cabin { get; init; }

    /// <summary>A hollow in the body: a load bed or a cockpit.</summary>
    public (float Rear, float Front, float Depth)? Well { get; init; }

    public required Feature[] Features { get; init; }

    /// <summary>The first is the stock one. Saves refer to these by place, so new ones go at the end.</summary>
    public required PaintJob[] Paints { get; init; }

    public WheelStyle StockWheels { get; init; } = WheelStyles.FiveSpoke;

    public SpoilerStyle StockSpoiler { get; init; } = SpoilerStyles.None;

    /// <summary>Where along the body a fitted engine stands; over the front axle unless given.</summary>
    public float? EngineAt { get; init; }

    /// <summary>Where along the body a spoiler stands; at the tail unless given.</summary>
    public float? SpoilerAt { get; init; }

    public EngineSounds Sound { get; init; } = EngineSounds.Muscle;

    public float Tail => Profile[0].Z;

    public float Nose => Profile[^1].Z;

    public float Length => Nose - Tail;

    /// <summary>Of the roof, or of a driver's head in an open car, before any lift.</summary>
    public float Height => Cabin?.Height ?? Profile.Max(key => key.Y) + (IsTwoWheeler ? 1 : 0.55f);
}
