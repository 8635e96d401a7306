namespace Zorvakar.Game;

/// <summary>The categories of parts; a car has one fitted part of each.</summary>
public enum CarPart
{
    Engine = 0,
    Paintjob = 1,
    Spoiler = 2,
    Exhaust = 3,
    Tire = 4,
    HoodOrnament = 5,
    FrontBumper = 6,
}
