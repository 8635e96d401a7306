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
        var builder = new MeshBuilder();
        // Seeds in a row would begin with much the same draws.
        model(builder, new Rng((int)(Noise.Hash(seed, 1) * int.MaxValue)));
        return builder.Build();
    }
}
