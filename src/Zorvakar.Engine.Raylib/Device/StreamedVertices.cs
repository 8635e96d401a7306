using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>
/// Vertices written anew each frame into a buffer that only grows. The buffer belongs to the vertex array that is bound
/// when it first grows, and <paramref name="describe"/> then lays out its attributes.
/// </summary>
internal sealed unsafe class StreamedVertices<T>(Action describe) : IDisposable
    where T : unmanaged
{
    private T[] vertices = [];
    private uint buffer;

    /// <summary>Room for this many vertices, to be written and then sent.</summary>
    public Span<T> Room(int count)
    {
        if (count > vertices.Length)
            Grow(count * 2);
        return vertices.AsSpan(0, count);
    }

    public void Send(int count)
    {
        fixed (T* data = vertices)
            Rlgl.UpdateVertexBuffer(buffer, data, count * sizeof(T), 0);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);

    private void Grow(int capacity)
    {
        vertices = new T[capacity];
        Rlgl.UnloadVertexBuffer(buffer);
        buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
        describe();
    }
}
