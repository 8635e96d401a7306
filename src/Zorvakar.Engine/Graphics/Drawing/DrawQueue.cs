using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>One copy of a mesh as the graphics card reads it: its pose by columns, and its tint.</summary>
public readonly record struct DrawInstance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint);

/// <summary>One draw call: a run of instances that share a mesh and a material.</summary>
public readonly record struct DrawBatch(Mesh Mesh, Material Material, bool Mirrored, int First, int Count);

/// <summary>Sorts the meshes of one pass into as few draw calls as their order allows.</summary>
/// <param name="nearestFirst">
/// Whether the draw calls go from near to far, each from its nearest copy: what is near hides what is far behind it,
/// and a software renderer then skips colouring the pixels that it would only paint over.
/// </param>
public sealed class DrawQueue(bool nearestFirst = false)
{
    private readonly List<Entry> entries = [];
    private readonly List<Key> keys = [];
    private readonly List<DrawInstance> instances = [];
    private readonly List<DrawBatch> batches = [];
    private readonly List<(float Distance, int Batch)> nearest = [];

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public int Triangles { get; private set; }

    internal void Clear()
    {
        entries.Clear();
        keys.Clear();
        instances.Clear();
        batches.Clear();
        Triangles = 0;
    }

    /// <summary>Lower ranks are drawn first; within a rank, equal meshes are drawn together, nearest first.</summary>
    /// <param name="distance">How far the copy's nearest point is from the eye.</param>
    internal void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint, float rank, float distance = 0)
    {
        var columns = Matrix4x4.Transpose(world);
        var handedness = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3());
        var group = ((long)material.Id << 32) | ((long)mesh.Id << 1) | (handedness < 0 ? 1L : 0);
        keys.Add(new Key(rank, group, distance, entries.Count));
        entries.Add(new Entry(mesh, material, new(columns.X, columns.Y, columns.Z, tint)));
        Triangles += mesh.TriangleCount;
    }

    internal void Finish()
    {
        keys.Sort();
        var first = 0;
        for (var i = 0; i < keys.Count; i++)
        {
            var (mesh, material, instance) = entries[keys[i].Index];
            instances.Add(instance);
            if (i + 1 < keys.Count && keys[i + 1].Group == keys[i].Group)
                continue;
            batches.Add(new DrawBatch(mesh, material, (keys[i].Group & 1) == 1, first, i + 1 - first));
            nearest.Add((keys[first].Distance, batches.Count - 1));
            first = i + 1;
        }
        if (nearestFirst)
            CollectionsMarshal.AsSpan(nearest).Sort(CollectionsMarshal.AsSpan(batches));
        nearest.Clear();
    }

    private readonly record struct Entry(Mesh Mesh, Material Material, DrawInstance Instance);

    private readonly record struct Key(float Rank, long Group, float Distance, int Index) : IComparable<Key>
    {
        public int CompareTo(Key other) =>
            (Rank, Group, Distance, Index).CompareTo((other.Rank, other.Group, other.Distance, other.Index));
    }
}
