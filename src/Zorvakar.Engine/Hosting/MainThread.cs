using System.Collections.Concurrent;

namespace Zorvakar.Engine;

/// <summary>Brings work from other threads into the frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = [];
    private static readonly List<(Task Task, Action Done)> awaited = [];

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    /// <summary>Calls back at the start of the first frame after a task has ended, well or badly.</summary>
    public static void When<TTask>(TTask task, Action<TTask> done)
        where TTask : Task => awaited.Add((task, () => done(task)));

    internal static void Reset()
    {
        posted.Clear();
        awaited.Clear();
    }

    internal static void RunPosted()
    {
        for (var i = 0; i < awaited.Count; i++)
        {
            var (task, done) = awaited[i];
            if (Runtime.Options.WaitsForBackgroundWork)
                Task.WaitAny(task);
            if (!task.IsCompleted)
                continue;
            awaited.RemoveAt(i--);
            Post(done);
        }
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action, nameof(MainThread));
    }
}
