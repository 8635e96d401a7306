/*
 * Queues input events until a frame begins, then applies them in order to the state that Input
 * reads. BeginFrame resets what lasts one frame, drains the queue as far as FitsInThisFrame
 * allows, and leaves the rest for later frames. Held keys, the pointer's position and its button
 * carry over.
 */
namespace Zorvakar.Engine;

internal enum InputEventKind
{
    Key,
    Move,
    Pointer,
    Wheel,
    Text,
}

internal readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; init; }

    public bool IsDown { get; init; }

    public Vector2 Value { get; init; }

    public string? Text { get; init; }
}

/// <summary>Turns the events that have come in into the state of one frame.</summary>
internal sealed class InputSystem : EngineSystem
{
    /// <summary>
    /// The key arrays are indexed by a key's number, so the values of Key must run from 0 without
    /// gaps.
    /// </summary>
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    public Queue<InputEvent> Waiting { get; } = [];

    public bool[] Held { get; } = new bool[KeyCount];

    public bool[] Pressed { get; } = new bool[KeyCount];

    /// <summary>Off the screen until the host says otherwise.</summary>
    public Vector2 Pointer { get; private set; } = -Vector2.One;

    public Vector2 PointerDelta { get; private set; }

    public bool IsPointerHeld { get; private set; }

    public bool HasPointerSwitched { get; private set; }

    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>
    /// Comes before systems of the default order 0, so they see this frame's input.
    /// </summary>
    protected internal override int CallOrder => -100;

    protected internal override void BeginFrame()
    {
        var previousPointer = Pointer;
        Array.Clear(Pressed);
        HasPointerSwitched = false;
        Wheel = 0;
        TypedText = "";
        // Stops at the first event that must wait, which keeps the order. After a tap, the press
        // sets Pressed, so the release stays queued until the next frame.
        while (Waiting.TryPeek(out var next) && FitsInThisFrame(next))
            Apply(Waiting.Dequeue());
        PointerDelta = Pointer - previousPointer;
    }

    /// <summary>An event that would hide an earlier one of this frame waits for the next.</summary>
    private bool FitsInThisFrame(InputEvent input) =>
        input.Kind switch
        {
            InputEventKind.Key => !Pressed[(int)input.Key],
            InputEventKind.Pointer or InputEventKind.Move => !HasPointerSwitched,
            _ => true,
        };

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Key:
                // A repeated down event for a held key is no new press.
                Pressed[(int)input.Key] = input.IsDown && !Held[(int)input.Key];
                Held[(int)input.Key] = input.IsDown;
                break;
            case InputEventKind.Move:
                Pointer = input.Value;
                break;
            case InputEventKind.Pointer:
                // Once this is true, later moves wait, so Pointer stays where the button switched.
                HasPointerSwitched = IsPointerHeld != input.IsDown;
                IsPointerHeld = input.IsDown;
                break;
            case InputEventKind.Wheel:
                Wheel += input.Value.Y;
                break;
            case InputEventKind.Text:
                TypedText += input.Text;
                break;
        }
    }
}
