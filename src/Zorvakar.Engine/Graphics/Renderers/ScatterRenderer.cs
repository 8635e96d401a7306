using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>Draws many copies of one mesh in one call, each culled by itself: trees, posts, rocks.</summary>
public sealed class ScatterRenderer : Renderer
{
    private readonly List<(Matrix4x4 Pose, Color Tint)> copies = [];

    public required Mesh Mesh { get; set; }
    public bool CastsShadows { get; set; } = true;

    /// <summary>Metres from the camera at which copies have shrunk away.</summary>
    public float Reach { get; set; } = float.PositiveInfinity;

    public int Count => copies.Count;

    /// <summary>Adds a copy, posed in the node's space.</summary>
    public void Place(Matrix4x4 pose, Color? tint = null) => copies.Add((pose, tint ?? Color.White));

    public override void Submit(DrawList view)
    {
        const float ShrinkingShare = 0.15f;
        var toWorld = Node.LocalToWorld;
        foreach (ref var copy in CollectionsMarshal.AsSpan(copies))
        {
            var distance = Vector3.Distance(Vector3.Transform(copy.Pose.Translation, toWorld), view.Eye);
            if (distance >= Reach)
                continue;
            var world = copy.Pose * toWorld;
            var size = (1 - distance / Reach) / ShrinkingShare;
            if (size < 1)
                world = Matrix4x4.CreateScale(size) * world;
            view.Add(Mesh, Material, world, copy.Tint * Tint, CastsShadows);
        }
    }
}
