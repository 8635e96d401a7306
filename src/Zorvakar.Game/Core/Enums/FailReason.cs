/*
 * Numbers the causes of a car's death explicitly; an unset value reads as Crash.
 */
namespace Zorvakar.Game;

/// <summary>Why a car died.</summary>
public enum FailReason
{
    Crash = 0,
    TrainDefeat = 1,
    RaceDefeat = 2,
    Spikes = 3,
    KillZoned = 4,
    Drawned = 5,
    Squeezed = 6,
    Electrified = 7,
    Lava = 8,
    CircleSaw = 9,
}
