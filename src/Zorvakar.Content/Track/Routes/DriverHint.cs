namespace Zorvakar.Content;

/// <summary>Advice on how to drive a route, which applies from a distance along it. The game itself never reads it.</summary>
public abstract record DriverHint
{
    public float Distance { get; init; }

    /// <summary>Keep to a speed; infinity is full gas.</summary>
    public sealed record Hold(float Kmh) : DriverHint;

    /// <summary>Stop here, and go when the condition holds.</summary>
    public sealed record Wait(Func<bool> Until) : DriverHint;

    /// <summary>Turn over in the next flight: backwards when positive, forwards when negative.</summary>
    public sealed record Flip(int Turns) : DriverHint;

    /// <summary>Stop once on the ground, back up to a place, and go on.</summary>
    public sealed record Reverse(Vector3 To) : DriverHint;

    /// <summary>Something other than its engine gives the car a speed here, and with an angle throws it into the air.</summary>
    public sealed record Launch(float Kmh, float? Angle) : DriverHint;
}
