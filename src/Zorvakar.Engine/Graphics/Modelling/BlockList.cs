namespace Zorvakar.Engine;

/// <summary>
/// A list that grows by small blocks. A plain list leaves ever larger arrays behind as it doubles, which for a level's
/// scenery adds up to several times the size of the finished meshes.
/// </summary>
internal sealed class BlockList<T>
{
    private const int BlockLength = 256;

    private readonly List<T[]> blocks = [];

    public int Count { get; private set; }

    public ref T this[int index] => ref blocks[index / BlockLength][index % BlockLength];

    public void Add(T item)
    {
        if (Count % BlockLength == 0)
            blocks.Add(new T[BlockLength]);
        this[Count++] = item;
    }

    public T[] ToArray()
    {
        var items = new T[Count];
        for (var start = 0; start < Count; start += BlockLength)
            Array.Copy(blocks[start / BlockLength], 0, items, start, Math.Min(BlockLength, Count - start));
        return items;
    }
}
