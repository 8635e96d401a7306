namespace Zorvakar.Content;

public enum LevelKind
{
    /// <summary>Against the clock, from the first pedal.</summary>
    Stunts,

    /// <summary>Against three opponents on a wide road. Cups are made of these.</summary>
    Race,

    /// <summary>Against a train, which the level has to place.</summary>
    TrainRace,
}
