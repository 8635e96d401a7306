/*
 * Holds one dynamic vertex buffer that is refilled pass after pass and replaced only when a pass
 * outgrows it, so Fill comes before Bind.
 */
using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>The poses and tints of one pass, sent to the graphics card in one piece.</summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private uint buffer;
    private int capacity;

    public void Fill(ReadOnlySpan<DrawInstance> instances)
    {
        if (instances.IsEmpty)
            return;
        if (instances.Length > capacity)
        {
            Dispose();
            // Doubling leaves slack: 100 instances make room for 200, and a later pass of 150 only
            // updates.
            capacity = instances.Length * 2;
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(DrawInstance), true);
        }
        fixed (DrawInstance* data = instances)
            Rlgl.UpdateVertexBuffer(buffer, data, instances.Length * sizeof(DrawInstance), 0);
    }

    public void Bind() => Rlgl.EnableVertexBuffer(buffer);

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);
}
