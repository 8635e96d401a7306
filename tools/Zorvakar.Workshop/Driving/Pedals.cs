/*
 * Gives each pedal its own bit, so one value can combine several.
 */
namespace Zorvakar.Workshop;

[Flags]
public enum Pedals
{
    None = 0,
    Gas = 1,
    Brake = 2,
    FlipForward = 4,
    FlipBackward = 8,
}
