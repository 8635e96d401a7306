namespace Zorvakar.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum ResumePoint
{
    AfterUpdate,
    AfterStep,
    EndOfFrame,
}

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    /// <summary>Until the next physics step has been simulated.</summary>
    public static Wait Step => new() { Point = ResumePoint.AfterStep };

    internal ResumePoint Point { get; private init; }

    internal float ScaledDelay { get; private init; }

    internal float RealDelay { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled time: it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { ScaledDelay = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDelay = seconds };

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
