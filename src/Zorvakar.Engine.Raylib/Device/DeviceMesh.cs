using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>The graphics card's copy of a mesh. Attribute locations match the surface shader's.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    private const int InstanceAttributes = 4;

    private readonly Mesh source;
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint positions;
    private readonly uint normals;
    private readonly uint paints;
    private readonly uint uvs;
    private readonly uint indices;
    private int version;

    public DeviceMesh(Mesh source)
    {
        this.source = source;
        version = source.Version;
        Rlgl.EnableVertexArray(vertexArray);
        positions = Load(source.Positions);
        Describe(0, 3, Gl.Float, 0, 0);
        normals = Load(source.Normals);
        Describe(1, 3, Gl.Float, 0, 0);
        paints = Load(source.Paints);
        Describe(2, 4, Gl.UnsignedByte, sizeof(PackedPaint), 0);
        Describe(3, 4, Gl.UnsignedByte, sizeof(PackedPaint), sizeof(PackedPaint) / 2);
        uvs = Load(source.Uvs);
        Describe(4, 2, Gl.Float, 0, 0);
        fixed (int* data = source.Indices)
            indices = Rlgl.LoadVertexBufferElement(data, source.Indices.Length * sizeof(int), false);
        for (var i = 0u; i < InstanceAttributes; i++)
            Rlgl.SetVertexAttributeDivisor(FirstInstanceAttribute + i, 1);
    }

    public void Draw(InstanceBuffer instances, int first, int count)
    {
        Rlgl.EnableVertexArray(vertexArray);
        if (version != source.Version)
            Refresh();
        instances.Bind();
        for (var i = 0; i < InstanceAttributes; i++)
        {
            var offset = first * sizeof(DrawInstance) + i * sizeof(Vector4);
            Describe(FirstInstanceAttribute + (uint)i, 4, Gl.Float, sizeof(DrawInstance), offset);
        }
        Gl.DrawInstances(source.TriangleCount, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        foreach (var buffer in (ReadOnlySpan<uint>)[positions, normals, paints, uvs, indices])
            Rlgl.UnloadVertexBuffer(buffer);
    }

    private static uint Load<T>(T[] values)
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
        Update(positions, source.Positions);
        Update(normals, source.Normals);
        Update(paints, source.Paints);
        Update(uvs, source.Uvs);
        fixed (int* data = source.Indices)
            Rlgl.UpdateVertexBufferElements(indices, data, source.Indices.Length * sizeof(int), 0);
    }
}
