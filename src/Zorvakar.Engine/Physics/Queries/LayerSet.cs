/*
 * Keeps a choice of layers as one bit each, so that asking for a layer is a single mask test and
 * every change gives a new value.
 */
namespace Zorvakar.Engine;

/// <summary>Some of the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    /// <summary>
    /// Layers run from 0 to 31; C# takes the shift modulo 32, so 32 would count as layer 0.
    /// </summary>
    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerSet(bits);
    }

    public static LayerSet AllBut(params ReadOnlySpan<int> layers) => new(~Of(layers).Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerSet With(int layer, bool isIncluded) => new(isIncluded ? Bits | (1u << layer) : Bits & ~(1u << layer));
}
