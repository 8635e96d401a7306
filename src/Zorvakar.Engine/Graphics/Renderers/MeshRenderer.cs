namespace Zorvakar.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Only opaque materials cast shadows, and only at the high quality level.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>The world-space box round the mesh; a point at the node without one.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transform(Node.LocalToWorld);

    public override void Submit(DrawList view)
    {
        if (Mesh is not null)
            view.Add(Mesh, Material, Node.LocalToWorld, Tint, CastsShadows);
    }
}
