namespace Zorvakar.Engine.Raylib;

/// <summary>The variants of the surface shader, each compiled when something first needs it.</summary>
internal sealed class SurfaceShaders : IDisposable
{
    private readonly Dictionary<Features, ShaderProgram> variants = [];

    [Flags]
    private enum Features
    {
        Textured = 1,
        Glossy = 2,
        Shadowed = 4,
        Wavy = 8,
        Faceted = 16,
        ExponentialFog = 32,
        Opaque = 64,
    }

    /// <param name="faceted">Whether the mesh's faces take their light from their last corner.</param>
    /// <param name="exponentialFog">Whether the fog thickens along an exponential curve rather than a straight one.</param>
    public ShaderProgram For(in DrawBatch batch, bool hasShadows, bool faceted, bool exponentialFog)
    {
        var material = batch.Material;
        var isLit = material.Glow < 1;
        var features =
            (material.Texture is null ? 0 : Features.Textured)
            | (isLit && (material.Gloss > 0 || batch.Mesh.HasGloss) ? Features.Glossy : 0)
            | (isLit && hasShadows ? Features.Shadowed : 0)
            | (material.Waves > 0 ? Features.Wavy : 0)
            | (faceted ? Features.Faceted : 0)
            | (exponentialFog ? Features.ExponentialFog : 0)
            | (material.Blending == Blending.Opaque ? Features.Opaque : 0);
        if (!variants.TryGetValue(features, out var program))
            program = variants[features] = Compile(features);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in variants.Values)
            program.Dispose();
    }

    private static ShaderProgram Compile(Features features) =>
        new(
            "surface",
            Enum.GetValues<Features>()
                .Where(one => features.HasFlag(one))
                .Select(one => one.ToString().ToUpperInvariant())
        );
}
