namespace Zorvakar.Engine.Raylib;

/// <summary>Keeps the graphics card's copies of meshes or textures while they are being drawn.</summary>
internal sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    /// <summary>A copy is dropped after one to two such spans without use; a change of scene ends a span early.</summary>
    private const int FramesPerSweep = 300;

    private Dictionary<TSource, TCopy> recent = [];
    private Dictionary<TSource, TCopy> older = [];
    private int frames;
    private Scene? newestScene;

    public TCopy this[TSource source]
    {
        get
        {
            if (recent.TryGetValue(source, out var copy))
                return copy;
            return recent[source] = older.Remove(source, out copy) ? copy : upload(source);
        }
    }

    public void EndFrame()
    {
        var scene = Stage.Scenes[^1];
        if (++frames < FramesPerSweep && scene == newestScene)
            return;
        (frames, newestScene) = (0, scene);
        Sweep();
    }

    public void Dispose()
    {
        Sweep();
        Sweep();
    }

    private void Sweep()
    {
        foreach (var copy in older.Values)
            copy.Dispose();
        older.Clear();
        (recent, older) = (older, recent);
    }
}
