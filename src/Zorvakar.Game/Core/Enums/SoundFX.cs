namespace Zorvakar.Game;

/// <summary>The sound that a level's sound trigger plays.</summary>
public enum SoundFX
{
    PlatformSlam = 0,
    Electricity = 1,
}
