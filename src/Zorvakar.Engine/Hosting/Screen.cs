namespace Zorvakar.Engine;

/// <summary>The surface that the game is shown on, in pixels from its lower left corner.</summary>
public static class Screen
{
    /// <summary>Set by the host, also when the window is resized.</summary>
    public static Vector2 Size { get; set; } = new(1280, 720);

    public static float Aspect => Size.X / Math.Max(1, Size.Y);

    /// <summary>The part that nothing covers; a desktop window has no notches.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>A size in pixels that the window is to take; the host clears it when it has done so.</summary>
    public static Vector2? RequestedSize { get; set; }

    /// <summary>Raised with true when the window is minimised, which stops the frames, and with false when it is back.</summary>
    public static Signal<bool> OnMinimisedChanged { get; } = new();

    public static int TargetFrameRate { get; set; } = 60;
}
