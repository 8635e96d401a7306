namespace Zorvakar.Content;

/// <summary>The pictures on warning signs.</summary>
public enum RoadSign
{
    Jump,
    Loop,
    Flip,
    Danger,
    Left,
    Right,
    Down,
}
