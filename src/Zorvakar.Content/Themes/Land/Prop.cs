namespace Zorvakar.Content;

/// <summary>A kind of prop in a few variants, which are modelled once, when first needed.</summary>
public sealed class Prop(PropModel model, int variants = 1)
{
    private readonly Lazy<Mesh[]> meshes = new(() =>
        [.. Enumerable.Range(1, variants).Select(seed => Build(model, seed))]
    );

    public IReadOnlyList<Mesh> Variants => meshes.Value;

    /// <summary>How far a mesh reaches from its foot, on the map.</summary>
    public static float RadiusOf(Mesh mesh)
    {
        var reach = Vector3.Max(-mesh.Bounds.Min, mesh.Bounds.Max);
        return Math.Max(reach.X, reach.Z);
    }

    private static Mesh Build(PropModel model, int seed)
    {
        const int SeedSpacing = 7919;
        var builder = new MeshBuilder();
        model(builder, new Rng(seed * SeedSpacing));
        return builder.Build();
    }
}
