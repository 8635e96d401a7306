using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

/// <summary>Feeds the window's keys and mouse to the game.</summary>
internal sealed class KeysAndMouse
{
    private static readonly (KeyboardKey Device, Key Game)[] Bindings =
    [
        .. Enum.GetValues<Key>()
            .Where(key => key != Key.None)
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        (KeyboardKey.KpEnter, Key.Enter),
    ];

    private readonly bool[] held = new bool[Bindings.Length];
    private readonly MouseButtonWatch button = new();
    private Vector2 pointer;
    private bool isPointerHeld;

    /// <summary>Call after each time that the window has polled its events.</summary>
    public void Feed()
    {
        // A poll gives the keys and the letters in two lists. The letters go first, as a player types before pressing
        // Enter; a letter key with a binding of its own ends the frame's keys, and would hold back the text behind it.
        FeedText();
        FeedKeys();
        FeedMouse();
    }

    private static void FeedText()
    {
        while (GetCharPressed() is var codePoint and > 0)
            InputFeed.Type(char.ConvertFromUtf32(codePoint));
        if (IsKeyPressedRepeat(KeyboardKey.Backspace))
            InputFeed.Type("\b");
        var isCommandHeld =
            IsKeyDown(KeyboardKey.LeftControl)
            || IsKeyDown(KeyboardKey.RightControl)
            || IsKeyDown(KeyboardKey.LeftSuper);
        if (isCommandHeld && IsKeyPressed(KeyboardKey.V) && Overlay.IsTyping)
            InputFeed.Type(GetClipboardText_() ?? "");
    }

    private void FeedKeys()
    {
        // The queue also holds the presses that were over before this frame.
        while ((KeyboardKey)GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (pressed == KeyboardKey.Backspace)
                InputFeed.Type("\b");
            for (var i = 0; i < Bindings.Length; i++)
            {
                if (Bindings[i].Device != pressed)
                    continue;
                SetKey(i, false);
                SetKey(i, true);
            }
        }
        for (var i = 0; i < Bindings.Length; i++)
            SetKey(i, IsKeyDown(Bindings[i].Device));
    }

    private void SetKey(int binding, bool isDown)
    {
        if (held[binding] == isDown)
            return;
        held[binding] = isDown;
        InputFeed.SetKey(Bindings[binding].Game, isDown);
    }

    private void FeedMouse()
    {
        var position = new Vector2(GetMouseX(), Screen.Size.Y - 1 - GetMouseY());
        if (position != pointer)
            InputFeed.MovePointer(pointer = position);
        var (wasClicked, isDown) = button.Read();
        if (wasClicked)
            InputFeed.SetPointer(isPointerHeld = true);
        if (isDown != isPointerHeld)
            InputFeed.SetPointer(isPointerHeld = isDown);
        if (GetMouseWheelMove() is var notches and not 0)
            InputFeed.TurnWheel(notches);
    }
}
