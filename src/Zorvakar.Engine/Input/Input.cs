namespace Zorvakar.Engine;

/// <summary>What the player does in this frame. Positions are in pixels from the lower left corner.</summary>
public static class Input
{
    /// <summary>-1, 0 or 1: S and Down against W and Up.</summary>
    public static float Vertical => Axis(Key.S, Key.Down, Key.W, Key.Up);

    /// <summary>-1, 0 or 1: A and Left against D and Right.</summary>
    public static float Horizontal => Axis(Key.A, Key.Left, Key.D, Key.Right);

    public static Vector2 Pointer => State.Pointer;

    /// <summary>How far the pointer has moved since the last frame.</summary>
    public static Vector2 PointerDelta => State.PointerDelta;

    public static bool IsPointerHeld => State.IsPointerHeld;

    public static bool WasPointerPressed => State.IsPointerHeld && State.HasPointerSwitched;

    public static bool WasPointerReleased => !State.IsPointerHeld && State.HasPointerSwitched;

    /// <summary>Notches that the wheel has turned, positive away from the player. It stands in for a pinch.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The characters typed in this frame; '\b' is a backspace.</summary>
    public static string TypedText => State.TypedText;

    /// <summary>The touch of this frame, which lasts from the press to the release; otherwise null.</summary>
    public static Touch? Touch =>
        WasPointerPressed ? new Touch(Pointer, Vector2.Zero, TouchPhase.Began)
        : WasPointerReleased ? new Touch(Pointer, PointerDelta, TouchPhase.Ended)
        : IsPointerHeld ? new Touch(Pointer, PointerDelta, TouchPhase.Held)
        : null;

    private static InputSystem State => Runtime.System<InputSystem>();

    public static bool IsHeld(Key key) => State.Held[(int)key];

    /// <summary>The key went down in this frame, and nothing has consumed it.</summary>
    public static bool WasPressed(Key key) => State.Pressed[(int)key];

    /// <summary>Tells whether the key was pressed, and hides the press from whoever asks later in this frame.</summary>
    public static bool Consume(Key key)
    {
        var wasPressed = WasPressed(key);
        State.Pressed[(int)key] = false;
        return wasPressed;
    }

    private static float Axis(Key negative, Key otherNegative, Key positive, Key otherPositive) =>
        (IsHeld(positive) || IsHeld(otherPositive) ? 1 : 0) - (IsHeld(negative) || IsHeld(otherNegative) ? 1 : 0);
}
