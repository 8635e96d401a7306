namespace Zorvakar.Game;

/// <summary>What the garage's camera is looking at.</summary>
public enum GarageViewState
{
    OVERVIEW = 0,
    TIRE = 1,
    PAINTJOB = 2,
    ENGINE = 3,
    EXHAUST = 4,
    SPOILER = 5,
    HOOD_ORNAMENT = 6,
    FRONT_BUMPER = 7,
}
