namespace Zorvakar.Content;

/// <summary>What gives a class of engine its voice.</summary>
internal sealed record EngineDesign
{
    /// <summary>The strength of each firing of one cycle; uneven ones burble.</summary>
    public required float[] Firings { get; init; }

    /// <summary>The frequencies in Hz at which the exhaust rings.</summary>
    public required float[] Resonances { get; init; }

    /// <summary>Cycles in a second at idle. Whole, so that loops close.</summary>
    public required int IdleCycles { get; init; }

    /// <summary>Cycles in a second when pulling at pitch 1; the limiter is 1.7 times that.</summary>
    public required int PullCycles { get; init; }

    /// <summary>The muffler's frequency in Hz under full load.</summary>
    public float Brightness { get; init; } = 2400f;

    /// <summary>The share by which one firing differs from the next at random.</summary>
    public float Roughness { get; init; } = 0.2f;

    /// <summary>The noise in each firing, against its pressure.</summary>
    public float Rasp { get; init; } = 0.8f;

    /// <summary>Overdrive under full load.</summary>
    public float Growl { get; init; } = 2.5f;

    /// <summary>The volume of a supercharger's or gearbox's whine, 0 for none.</summary>
    public float Whine { get; init; }
}
