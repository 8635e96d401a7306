namespace Zorvakar.Game;

/// <summary>Gives a pooled piece of road the look of the biome that it is being laid in.</summary>
public sealed class BiomeLook : Component
{
    /// <summary>One for each biome.</summary>
    public required Renderer[] Looks { get; init; }

    protected override void OnEnable()
    {
        var biome = SpecialLevelPartsHandler.Current?.currBiomeInt ?? 0;
        for (var i = 0; i < Looks.Length; i++)
            Looks[i].Enabled = i == biome;
    }
}
