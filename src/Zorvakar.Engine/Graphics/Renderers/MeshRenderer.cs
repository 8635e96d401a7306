namespace Zorvakar.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>A plainer mesh that is drawn instead from so many metres on.</summary>
    public (Mesh Mesh, float From)? Distant { get; set; }

    /// <summary>Only opaque materials cast shadows, and only at the high quality level.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>The world-space box round the mesh; a point at the node without one.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transform(Node.LocalToWorld);

    public override void Submit(DrawList view)
    {
        var mesh = Distant is var (plain, from) && Vector3.Distance(Node.Position, view.Eye) > from ? plain : Mesh;
        if (mesh is not null)
            view.Add(mesh, Material, Node.LocalToWorld, Tint, CastsShadows);
    }
}
