namespace Zorvakar.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger on the screen, in pixels from the lower left corner. The held mouse button is one.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
