namespace Zorvakar.Engine.Raylib;

/// <summary>Keeps the graphics card's copies of meshes or textures while they are being drawn.</summary>
/// <param name="framesPerSweep">A copy is dropped after one to two such spans without use.</param>
internal sealed class DeviceCache<TSource, TCopy>(Func<TSource, TCopy> upload, int framesPerSweep) : IDisposable
    where TSource : class
    where TCopy : class, IDisposable
{
    private Dictionary<TSource, TCopy> recent = [];
    private Dictionary<TSource, TCopy> older = [];
    private HashSet<TSource> usedThisFrame = [];
    private HashSet<TSource> usedLastFrame = [];
    private int frames;

    /// <summary>The sources drawn in the frame before this one.</summary>
    public IReadOnlySet<TSource> UsedLastFrame => usedLastFrame;

    public TCopy this[TSource source]
    {
        get
        {
            usedThisFrame.Add(source);
            if (recent.TryGetValue(source, out var copy))
                return copy;
            return recent[source] = older.Remove(source, out copy) ? copy : upload(source);
        }
    }

    public void EndFrame()
    {
        (usedThisFrame, usedLastFrame) = (usedLastFrame, usedThisFrame);
        usedThisFrame.Clear();
        if (++frames % framesPerSweep == 0)
            Sweep();
    }

    public void Dispose() => Clear();

    /// <summary>Drops the copies of all other sources at once.</summary>
    public void KeepOnly(IReadOnlySet<TSource> kept)
    {
        foreach (var copies in (Dictionary<TSource, TCopy>[])[recent, older])
        {
            foreach (var source in copies.Keys.Where(source => !kept.Contains(source)).ToList())
            {
                copies[source].Dispose();
                copies.Remove(source);
                NativeHeap.NoteFreed();
            }
        }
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
        if (older.Count > 0)
            NativeHeap.NoteFreed();
        older.Clear();
        (recent, older) = (older, recent);
    }
}
