/*
 * Steps an iterator across frames: the scheduler calls Resume once at the start, then ResumeIfDue
 * at each resume point, and drops the routine once IsRunning is false.
 */
namespace Zorvakar.Engine;

/// <summary>A sequence that runs over several frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;
    private double dueTime;
    private double dueRealTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(ResumePoint point)
    {
        if (!IsRunning || wait.Point != point)
            return;
        // Only this point checks frame and time; the other waits end at the next matching point.
        if (point == ResumePoint.AfterUpdate && !HasWaitedLongEnough())
            return;
        Resume();
    }

    internal void Resume()
    {
        try
        {
            // A false condition leaves the wait and its past due times in place, so it is tested
            // again next frame.
            if (wait.Condition?.Invoke() == false)
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitingSinceFrame = Clock.Frame;
            dueTime = Clock.ExactTime + wait.ScaledDelay;
            dueRealTime = Clock.ExactRealTime + wait.RealDelay;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(exception, owner);
        }
    }

    /// <summary>
    /// Seconds(0) yielded in frame 10 resumes in frame 11 at the earliest; an unset delay is 0 and
    /// holds nothing up.
    /// </summary>
    private bool HasWaitedLongEnough() =>
        Clock.Frame > waitingSinceFrame && Clock.ExactTime >= dueTime && Clock.ExactRealTime >= dueRealTime;
}
