namespace Zorvakar.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Runs a routine at once up to its first wait. It outlives the component's being disabled, and ends when the node
    /// is deactivated or destroyed; on an inactive node it never begins.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsOnActiveNode)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        Runtime.Routines.Begin(routine);
        return routine;
    }

    /// <summary>Calls back after so many scaled seconds, as a routine.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return Run(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }
}
