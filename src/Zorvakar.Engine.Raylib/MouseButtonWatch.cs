using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Zorvakar.Engine.Raylib;

/// <summary>
/// Reads the left button without losing a click that is shorter than a frame, such as a touchpad's tap. Raylib keeps
/// only the button's last state, but copies every change to its first touch, and reports the button as down while
/// either is. So that touch is set before each poll: if it has been cleared afterwards, there was a click.
/// </summary>
internal sealed class MouseButtonWatch
{
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private bool isArmed;

    private static bool IsReportedDown => IsMouseButtonDown(MouseButton.Left);

    /// <summary>Call once after each poll.</summary>
    public (bool WasClicked, bool IsDown) Read()
    {
        var wasClicked = isArmed && !IsReportedDown;
        PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        var isDown = IsReportedDown;
        PlayAutomationEvent(new AutomationEvent { Type = TouchDown });
        isArmed = !isDown && IsReportedDown;
        return (wasClicked, isDown);
    }
}
