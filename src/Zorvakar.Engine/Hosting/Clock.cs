namespace Zorvakar.Engine;

/// <summary>The game's time, in seconds.</summary>
public static class Clock
{
    public const float StepLength = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall is never caught up.</summary>
    public const float LongestFrame = 0.1f;

    private static float frameDelta;
    private static double steppedTime;

    /// <summary>The speed of scaled time. At 0 there are no physics steps, but frames go on.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    public static int Frame { get; private set; }

    public static bool IsStepping { get; private set; }

    /// <summary>The scaled length of this frame; during a physics step, the step's length.</summary>
    public static float Delta => IsStepping ? StepLength : frameDelta;

    /// <summary>The unscaled length of this frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Scaled time since the start; during a physics step, the step's time.</summary>
    public static float Time => (float)(IsStepping ? steppedTime : ExactTime);

    public static float RealTime => (float)ExactRealTime;

    /// <summary>How far this frame lies beyond the last physics step, from 0 to 1.</summary>
    public static float StepBlend => (float)((ExactTime - steppedTime) / StepLength);

    public static DateTime UtcNow => Runtime.Options.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Options.Calendar.GetLocalNow().DateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    /// <summary>Drops the time owed to physics, so that what follows plays out alike whatever came before.</summary>
    public static void AlignSteps() => steppedTime = ExactTime;

    internal static void Reset()
    {
        Scale = 1;
        Frame = 0;
        IsStepping = false;
        frameDelta = RealDelta = 0;
        steppedTime = ExactTime = ExactRealTime = 0;
    }

    internal static void BeginFrame(float elapsed)
    {
        Frame++;
        RealDelta = Math.Clamp(elapsed, 0, LongestFrame);
        frameDelta = RealDelta * Scale;
        ExactRealTime += RealDelta;
        ExactTime += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves stepping.</summary>
    internal static bool NextStep()
    {
        IsStepping = ExactTime - steppedTime >= StepLength;
        if (IsStepping)
            steppedTime += StepLength;
        return IsStepping;
    }
}
