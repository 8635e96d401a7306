namespace Zorvakar.Game;

/// <summary>Where the endless mode's points come from.</summary>
public enum PointSource
{
    DISTANCE = 0,
    FRONTFLIP = 1,
    BACKFLIP = 2,
    FLAME_WHEEL = 3,
}
