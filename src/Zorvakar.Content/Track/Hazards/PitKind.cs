namespace Zorvakar.Content;

/// <summary>What waits under a jump.</summary>
public enum PitKind
{
    Water,
    Lava,
    Saws,
    Rollers,
    Barrels,
    Lightning,
}
