namespace Zorvakar.Engine.Raylib;

/// <summary>Keeps the graphics card's copies of meshes or textures while they are being drawn.</summary>
/// <param name="framesPerSweep">A copy is dropped after one to two such spans without use.</param>
internal sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesPerSweep) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private Dictionary<TSource, TCopy> recent = [];
    private Dictionary<TSource, TCopy> older = [];
    private int frames;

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
        if (++frames % framesPerSweep == 0)
            Sweep();
    }

    public void Dispose() => Clear();

    /// <summary>Lets the copies that are used from now until <see cref="DropUnused"/> stay, and no others.</summary>
    public void KeepOnlyWhatIsUsedNext()
    {
        foreach (var (source, copy) in recent)
            older[source] = copy;
        recent.Clear();
    }

    /// <summary>Drops the copies that have not been used since <see cref="KeepOnlyWhatIsUsedNext"/>.</summary>
    public void DropUnused()
    {
        foreach (var copy in older.Values)
            copy.Dispose();
        older.Clear();
    }

    public void Clear()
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
