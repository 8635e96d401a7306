using System.Buffers;
using Raylib_cs;

namespace Zorvakar.Engine.Raylib;

/// <summary>The graphics card's copy of a mesh. Attribute locations match the surface shader's.</summary>
internal sealed unsafe class DeviceMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 5;
    private const int InstanceAttributes = 4;
    private const uint NoBuffer = 0;

    /// <summary>
    /// A mesh that faces the eye with more than this share of its triangles, such as the ground, is sent whole for a
    /// while: picking them out would cost more than it saves.
    /// </summary>
    private const float MostFacingToPick = 0.85f;

    private const int DrawsSentWholeAfterLook = 15;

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

    /// <summary>The triangles as sent, to pick out those that face the eye; made when first needed.</summary>
    private FrontFaces? faces;

    /// <summary>The indices of the triangles that face the eye, beside the whole list.</summary>
    private uint facingIndices;

    private int[] facing = [];

    /// <summary>Draws to come that send every triangle, since the last look found hardly any facing away.</summary>
    private int drawsSentWhole;

    /// <summary>Whether the triangles that face away may be left out; not once the mesh has changed.</summary>
    private bool canLeaveOutBacks = true;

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

    /// <returns>How many triangles it sent.</returns>
    public int Draw(InstanceBuffer instances, int first, int count)
    {
        BindInstances(instances, first);
        if (facingIndices != NoBuffer)
            Rlgl.EnableVertexBufferElement(indices);
        Gl.DrawInstances(source.TriangleCount, count, shortIndices);
        return source.TriangleCount * count;
    }

    /// <summary>
    /// Draws one copy without the triangles that face away from the eye, which back-face culling would drop, but only
    /// after the renderer had shaded their corners.
    /// </summary>
    /// <param name="eye">In the mesh's own space.</param>
    /// <returns>How many triangles it sent.</returns>
    public int DrawFacing(InstanceBuffer instances, int first, Vector3 eye)
    {
        Current();
        faces ??= canLeaveOutBacks ? FindFaces() : null;
        if (faces is null || faces.Triangles != source.TriangleCount)
            return Draw(instances, first, 1);
        if (drawsSentWhole > 0)
        {
            drawsSentWhole--;
            return Draw(instances, first, 1);
        }
        BindInstances(instances, first);
        var triangles = faces.Facing(eye, facing);
        if (triangles > source.TriangleCount * MostFacingToPick)
            drawsSentWhole = DrawsSentWholeAfterLook;
        facingIndices = SendIndices(facingIndices, facing.AsSpan(0, triangles * 3));
        Gl.DrawInstances(triangles, 1, shortIndices);
        return triangles;
    }

    private void BindInstances(InstanceBuffer instances, int first)
    {
        Rlgl.EnableVertexArray(vertexArray);
        Current();
        instances.Bind();
        for (var i = 0; i < InstanceAttributes; i++)
        {
            var offset = first * sizeof(DrawInstance) + i * sizeof(Vector4);
            Describe(FirstInstanceAttribute + (uint)i, 4, Gl.Float, sizeof(DrawInstance), offset);
        }
    }

    private FrontFaces FindFaces()
    {
        var corners = source.TriangleCount * 3;
        // The welder's buffers serve every mesh, so it welds this one again, as it did when it was sent.
        if (isJoined && !Welder.Weld(source))
            Welder.Join(source);
        var found = isJoined
            ? new FrontFaces(Welder.Positions, Welder.Indices[..corners])
            : new FrontFaces(source.Positions, source.Indices.AsSpan(0, corners));
        facing = new int[corners];
        // Making an index buffer binds it to the vertex array that is bound, which must be this mesh's own.
        Rlgl.EnableVertexArray(vertexArray);
        facingIndices = SendIndices(NoBuffer, facing);
        return found;
    }

    public void Dispose()
    {
        UnloadBuffers();
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private void UnloadBuffers()
    {
        foreach (var buffer in (ReadOnlySpan<uint>)[positions, normals, paints, uvs, indices, facingIndices])
            Rlgl.UnloadVertexBuffer(buffer);
        facingIndices = NoBuffer;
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
        canLeaveOutBacks = false;
        faces = null;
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
