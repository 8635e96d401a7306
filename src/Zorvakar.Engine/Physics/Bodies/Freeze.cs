namespace Zorvakar.Engine;

/// <summary>Motions that a body is denied: movement along the world's axes, and turning about its own.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    MoveX = 2,
    MoveY = 4,
    MoveZ = 8,
    Pitch = 16,
    Yaw = 32,
    Roll = 64,
    Movement = MoveX | MoveY | MoveZ,
    Turning = Pitch | Yaw | Roll,
    All = Movement | Turning,
}
