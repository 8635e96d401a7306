using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

public enum WindowMode
{
    Windowed,
    Fullscreen,

    /// <summary>Never shown: only there to draw pictures with.</summary>
    Hidden,
}

/// <summary>The native window and its graphics device. A process opens one at a time.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int SmallestWidth = 320;
    public const int SmallestHeight = 240;

    /// <summary>The numbers are GLFW's errors for a missing API, version and pixel format.</summary>
    private static readonly string[] NoContextWarnings =
    [
        "Error: 65542",
        "Error: 65543",
        "Error: 65545",
        "Failed to initialize Window",
    ];

    private readonly Action drawFrame;

    /// <summary>Without a display or OpenGL 3.3 this says so and ends the process.</summary>
    public Window(string title, Vector2 size, WindowMode mode)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetTraceLogCallback(&OnNativeWarning);
        SetConfigFlags(mode == WindowMode.Hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow);
        InitWindow((int)size.X, (int)size.Y, title);
        SetWindowMinSize(SmallestWidth, SmallestHeight);
        SetExitKey(KeyboardKey.Null);
        if (mode == WindowMode.Fullscreen)
            ToggleBorderlessWindowed();
        Display = new Display();
        drawFrame = Display.DrawFrame;
    }

    public Display Display { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Math.Max(1, GetScreenWidth()), Math.Max(1, GetScreenHeight()));

    /// <summary>Plays the running game in real time until the window is closed, the game quits or the condition holds.</summary>
    public void Play(Func<bool>? until = null)
    {
        var controls = new KeysAndMouse();
        var frameRate = 0;
        var isMinimised = false;
        var lastTime = GetTime();
        while (!WindowShouldClose() && !Runtime.IsQuitRequested && until?.Invoke() != true)
        {
            if (frameRate != Screen.TargetFrameRate)
                SetTargetFPS(frameRate = Screen.TargetFrameRate);
            if (Screen.RequestedSize is { } requested)
                SetWindowSize((int)requested.X, (int)requested.Y);
            Screen.RequestedSize = null;
            Screen.Size = Size;
            controls.Feed();
            var now = GetTime();
            BeginDrawing();
            Runtime.RunFrame((float)(now - lastTime), drawFrame);
            EndDrawing();
            lastTime = now;
            if (isMinimised != (bool)IsWindowMinimized())
                Screen.OnMinimisedChanged.Raise(isMinimised = !isMinimised);
        }
    }

    /// <summary>Draws the game as it stands, without waiting: for a caller that runs the frames itself.</summary>
    public void Show()
    {
        SetTargetFPS(0);
        BeginDrawing();
        Display.DrawFrame();
        EndDrawing();
    }

    public void Dispose()
    {
        Display.Dispose();
        CloseWindow();
    }

    /// <summary>
    /// Raylib only warns when it cannot open a window, and then crashes, so this is the last chance to leave in
    /// good order.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnNativeWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.Contains("Failed to initialize GLFW"))
            Refuse("There is no display to open a window on.");
        else if (!IsWindowReady() && Array.Exists(NoContextWarnings, warning.Contains))
            Refuse("The graphics driver does not offer OpenGL 3.3, which the game needs.");
        else if (warning.StartsWith("SHADER", StringComparison.Ordinal) && warning.Contains("error"))
            Console.Error.WriteLine(warning);
    }

    private static void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
