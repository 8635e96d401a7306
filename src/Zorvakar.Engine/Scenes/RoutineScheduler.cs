namespace Zorvakar.Engine;

/// <summary>Resumes all routines in the order in which they began.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public void Resume(ResumePoint point)
    {
        // Those that begin during this pass wait for the next.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            routines[i].ResumeIfDue(point);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
