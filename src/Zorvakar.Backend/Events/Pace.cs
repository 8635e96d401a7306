namespace Zorvakar.Backend;

/// <summary>How fast an opponent is; also a level's position in its event.</summary>
public enum Pace
{
    Easy,
    Medium,
    Hard,
}
