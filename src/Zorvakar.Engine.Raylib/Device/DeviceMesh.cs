using System.Buffers;
using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>The graphics card's copy of a mesh. Attribute locations match the surface shader's.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    private const int InstanceAttributes = 4;
    private const uint NoBuffer = 0;

    /// <summary>Meshes are sent from the drawing thread alone, one at a time.</summary>
    private static readonly MeshWelder Welder = new();

    private readonly Mesh source;
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private uint positions;
    private uint normals;
    private uint paints;
    private uint uvs;
    private uint indices;

    /// <summary>Whether the indices go to the card in 16 bits, as they do when every vertex can be numbered so.</summary>
    private bool shortIndices;

    private int version;

    /// <summary>Whether its buffers hold the welder's vertices rather than the mesh's own.</summary>
    private bool isJoined;

    public DeviceMesh(Mesh source)
    {
        this.source = source;
        version = source.Version;
        Rlgl.EnableVertexArray(vertexArray);
        IsFaceted = Welder.Weld(source);
        isJoined = IsFaceted || Welder.Join(source);
        if (isJoined)
            Load(Welder.Positions, Welder.Normals, Welder.Paints, Welder.Uvs, Welder.Indices);
        else
            Load(source.Positions, source.Normals, source.Paints, source.Uvs, source.Indices);
        for (var i = 0u; i < InstanceAttributes; i++)
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
    }

    /// <summary>
    /// Whether its faces share their corners, so that the shader must take a face's light from its last corner.
    /// A mesh that changes after it was sent is sent as it stands from then on.
    /// </summary>
    public bool IsFaceted { get; private set; }

    /// <summary>Brings the card's copy up to date; call before choosing a shader for it.</summary>
    public DeviceMesh Current()
    {
        if (version != source.Version)
            Refresh();
        return this;
    }

    public void Draw(InstanceBuffer instances, int first, int count)
    {
        Rlgl.EnableVertexArray(vertexArray);
        Current();
        instances.Bind();
        for (var i = 0; i < InstanceAttributes; i++)
        {
            var offset = first * sizeof(DrawInstance) + i * sizeof(Vector4);
            Describe(FirstInstanceAttribute + (uint)i, 4, Gl.Float, sizeof(DrawInstance), offset);
        }
        Gl.DrawInstances(source.TriangleCount, count, shortIndices);
    }

    public void Dispose()
    {
        UnloadBuffers();
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private void UnloadBuffers()
    {
        foreach (var buffer in (ReadOnlySpan<uint>)[positions, normals, paints, uvs, indices])
            Rlgl.UnloadVertexBuffer(buffer);
    }

    private void Load(
        ReadOnlySpan<Vector3> places,
        ReadOnlySpan<Vector3> directions,
        ReadOnlySpan<PackedPaint> colors,
        ReadOnlySpan<Vector2> spots,
        ReadOnlySpan<int> order
    )
    {
        positions = Load(places);
        Describe(0, 3, Gl.Float, 0, 0);
        normals = Load(directions);
        Describe(1, 3, Gl.Float, 0, 0);
        paints = Load(colors);
        Describe(2, 4, Gl.UnsignedByte, sizeof(PackedPaint), 0);
        Describe(3, 4, Gl.UnsignedByte, sizeof(PackedPaint), sizeof(PackedPaint) / 2);
        uvs = Load(spots);
        Describe(4, 2, Gl.Float, 0, 0);
        shortIndices = places.Length <= ushort.MaxValue + 1;
        indices = SendIndices(NoBuffer, order);
    }

    private static uint Load<T>(ReadOnlySpan<T> values)
        where T : unmanaged
    {
        fixed (T* data = values)
            return Rlgl.LoadVertexBuffer(data, values.Length * sizeof(T), false);
    }

    private static void Update<T>(uint buffer, T[] values)
        where T : unmanaged
    {
        fixed (T* data = values)
            Rlgl.UpdateVertexBuffer(buffer, data, values.Length * sizeof(T), 0);
    }

    private static void Describe(uint location, int size, int type, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, size, type, type == Gl.UnsignedByte, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private void Refresh()
    {
        version = source.Version;
        Rlgl.EnableVertexArray(vertexArray);
        if (isJoined)
        {
            // Its buffers hold the welded corners, which no longer fit; welding anew at every change would cost more.
            IsFaceted = false;
            isJoined = false;
            UnloadBuffers();
            Load(source.Positions, source.Normals, source.Paints, source.Uvs, source.Indices);
            return;
        }
        Update(positions, source.Positions);
        Update(normals, source.Normals);
        Update(paints, source.Paints);
        Update(uvs, source.Uvs);
        SendIndices(indices, source.Indices);
    }

    /// <summary>Fills the index buffer, or makes it when there is none, narrowing the indices in a pooled array.</summary>
    private uint SendIndices(uint buffer, ReadOnlySpan<int> wide)
    {
        if (!shortIndices)
        {
            fixed (int* data = wide)
                return SendIndices(buffer, data, wide.Length * sizeof(int));
        }
        var narrow = ArrayPool<ushort>.Shared.Rent(wide.Length);
        try
        {
            for (var i = 0; i < wide.Length; i++)
                narrow[i] = (ushort)wide[i];
            fixed (ushort* data = narrow)
                return SendIndices(buffer, data, wide.Length * sizeof(ushort));
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(narrow);
        }
    }

    private static uint SendIndices(uint buffer, void* data, int bytes)
    {
        if (buffer == NoBuffer)
            return Rlgl.LoadVertexBufferElement(data, bytes, false);
        Rlgl.UpdateVertexBufferElements(buffer, data, bytes, 0);
        return buffer;
    }
}
