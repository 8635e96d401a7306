namespace Zorvakar.Game;

/// <summary>One sample of a recorded car. A value, so that recording allocates nothing from step to step.</summary>
public record struct TrackDataPoint
{
    /// <summary>The run clock, in seconds.</summary>
    public float Time;

    public float X;
    public float Y;
    public float Z;

    /// <summary>The pitch, in degrees from the car's nose to the level's forward direction.</summary>
    public float AngleX;

    /// <summary>The heading of the car's driving plane, in degrees.</summary>
    public float AngleY;

    public bool Gas;
    public bool Brake;
    public bool FlipF;
    public bool FlipB;
}
