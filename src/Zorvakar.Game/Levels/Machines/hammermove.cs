namespace Zorvakar.Game;

/// <summary>Swings its node about its z axis like a pendulum, there and back in 2π seconds.</summary>
public sealed class @hammermove : Component
{
    /// <summary>Degrees to either side.</summary>
    public float maxAngle { get; init; } = 85;

    /// <summary>Seconds into the swing; a head start staggers a row of hammers.</summary>
    public float runningTime { get; set; }

    /// <summary>Degrees from hanging straight down.</summary>
    public float angle => maxAngle * MathF.Sin(runningTime);

    protected override void OnUpdate()
    {
        runningTime += Clock.Delta;
        Node.Angles = Node.Angles.WithZ(angle);
    }
}
