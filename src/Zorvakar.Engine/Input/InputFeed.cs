namespace Zorvakar.Engine;

/// <summary>
/// Where input comes in, from the window or from a test. It shows in <see cref="Input"/> from the next frame on, and
/// even the shortest press is held for a frame.
/// </summary>
public static class InputFeed
{
    public static void SetKey(Key key, bool isDown) =>
        Post(new InputEvent(InputEventKind.Key) { Key = key, IsDown = isDown });

    public static void Press(Key key) => SetKey(key, true);

    public static void Release(Key key) => SetKey(key, false);

    public static void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    /// <summary>In pixels from the lower left corner.</summary>
    public static void MovePointer(Vector2 position) => Post(new InputEvent(InputEventKind.Move) { Value = position });

    public static void SetPointer(bool isDown) => Post(new InputEvent(InputEventKind.Pointer) { IsDown = isDown });

    public static void TurnWheel(float notches) =>
        Post(new InputEvent(InputEventKind.Wheel) { Value = new(0, notches) });

    /// <summary>'\b' is a backspace.</summary>
    public static void Type(string text) => Post(new InputEvent(InputEventKind.Text) { Text = text });

    private static void Post(InputEvent input) => Runtime.System<InputSystem>().Waiting.Enqueue(input);
}
