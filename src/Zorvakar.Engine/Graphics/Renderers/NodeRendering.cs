namespace Zorvakar.Engine;

/// <summary>Short ways to give nodes something to show.</summary>
public static class NodeRendering
{
    extension(Node node)
    {
        /// <summary>Draws a mesh at this node, as painted unless a material is given.</summary>
        public MeshRenderer Show(Mesh mesh, Material? material = null) =>
            node.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Plain });

        /// <summary>Adds a soft light of the given diameter that always faces the camera.</summary>
        public SpriteRenderer Halo(Color color, float size) =>
            node.Add(
                new SpriteRenderer
                {
                    Material = SpriteRenderer.HaloMaterial,
                    Tint = color,
                    Size = new Vector2(size),
                    FacesCamera = true,
                }
            );
    }
}
