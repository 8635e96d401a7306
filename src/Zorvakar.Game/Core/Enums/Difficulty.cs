namespace Zorvakar.Game;

/// <summary>How hard a level or cup is.</summary>
public enum Difficulty
{
    Beginner = 0,
    Easy = 1,
    EasyMedium = 2,
    Medium = 3,
    MediumHard = 4,
    Hard = 5,
    VeryHard = 6,
    Extreme = 7,
}
