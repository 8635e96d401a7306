namespace Zorvakar.Engine;

/// <summary>White unit shapes, centred on the origin and shared by everyone.</summary>
public static class Meshes
{
    public static Mesh Cube { get; } = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    public static Mesh Ball { get; } = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White).Build();

    /// <summary>A textured square in the x-y plane that reads rightly when seen along +z.</summary>
    public static Mesh Square { get; } =
        new MeshBuilder()
            .TexturedQuad(
                new Vector3(-0.5f, -0.5f, 0),
                new Vector3(-0.5f, 0.5f, 0),
                new Vector3(0.5f, 0.5f, 0),
                new Vector3(0.5f, -0.5f, 0),
                Color.White
            )
            .Build();
}
