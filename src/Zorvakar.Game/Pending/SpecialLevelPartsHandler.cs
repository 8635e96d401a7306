/*
 * Holds the biome number and change signal; the length is 1, so dividing by it works.
 */
namespace Zorvakar.Game;

public sealed class SpecialLevelPartsHandler : Pending<SpecialLevelPartsHandler>
{
    public Signal OnBiomeChange { get; } = new();
    public int currBiomeInt;

    public float GetCurrBiomeLength() => 1;
}
