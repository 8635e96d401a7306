namespace Zorvakar.Workshop;

/// <summary>How the driver goes about a level. Left alone, it drives the main route as well as it can.</summary>
public sealed record DriveStyle
{
    /// <summary>0 is the main route; the side routes follow in the order they were laid.</summary>
    public int Route { get; init; }

    /// <summary>Makes the pedals late, by amounts drawn from this seed.</summary>
    public int? LatenessSeed { get; init; }

    /// <summary>Crashes just after each checkpoint and continues from it.</summary>
    public bool UsesCheckpoints { get; init; }

    /// <summary>Sits on the starting line for a while.</summary>
    public bool Dawdles { get; init; }

    /// <summary>Seconds spent on the starting line with the clock running.</summary>
    public float Hesitation { get; init; }

    /// <summary>In km/h: the most that is driven where a long stretch of plain road lies ahead.</summary>
    public float CruisingSpeed { get; init; } = float.PositiveInfinity;

    /// <summary>Holds the gas and touches nothing else.</summary>
    public bool GasOnly { get; init; }

    /// <summary>Pedals that are never pressed, to show which ones a level needs.</summary>
    public Pedals Unused { get; init; }

    /// <summary>Receives a line for each thing that happens.</summary>
    public TextWriter? Trace { get; init; }
}
