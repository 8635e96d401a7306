/*
 * Holds the particle meshes and materials that Bursts, CarEffects and Flames share. Materials are
 * made at static initialisation, whereas a mesh is built at its first use and then kept, so
 * emitters reuse one copy. Meshes are white where an emitter's colours should tint them.
 */
namespace Zorvakar.Content;

/// <summary>The shapes and materials of particles, each about a metre across.</summary>
internal static class EffectMeshes
{
    public static Material Unlit { get; } = Material.Unlit(Color.White);

    /// <summary>Keeps a little shading, so that a fireball has form.</summary>
    public static Material Ember { get; } = new() { Glow = 0.7f };

    public static Material Glint { get; } = Material.Overlay(Color.White, Textures.Sparkle);

    public static Material Wave { get; } = Material.Additive(Color.White, Textures.Ring);

    /// <summary>
    /// The fixed seed makes the same lump in each run.
    /// </summary>
    public static Mesh Lump =>
        field ??= new MeshBuilder()
            .Rock(Vector3.Zero, new Vector3(0.5f), 0xFFFFFF, new Rng(3), 0.12f, sides: 8)
            .Build();

    /// <summary>
    /// Starts half a metre down, so the splinter is centred and tumbles about its middle.
    /// </summary>
    public static Mesh Splinter =>
        field ??= new MeshBuilder().Taper(Vector3.Down / 2, new(0.24f, 0.08f), new(0.08f, 0.06f), 1, 0xFFFFFF).Build();

    public static Mesh Shard =>
        field ??= new MeshBuilder()
            .Extrude([new(-0.5f, -0.3f), new(0.45f, -0.2f), new(0.1f, 0.5f)], 0.07f, 0xFFFFFF)
            .Build();

    /// <summary>
    /// The radii pair off with the five points, and zero at both ends makes sharp tips.
    /// </summary>
    public static Mesh Bolt =>
        field ??= new MeshBuilder()
            .Tube(
                [
                    new(0, -0.8f, 0),
                    new(0.16f, -0.3f, 0.1f),
                    new(-0.14f, -0.1f, 0),
                    new(0.15f, 0.3f, -0.1f),
                    new(0, 0.8f, 0),
                ],
                [0, 0.035f, 0.05f, 0.035f, 0],
                0x8FEBFF,
                sides: 4
            )
            .Build();
}
