namespace Zorvakar.Game;

/// <summary>In the order in which they follow one another.</summary>
public enum EndlessBiome
{
    Desert,
    City,
}
