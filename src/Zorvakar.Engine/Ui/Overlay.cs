using System.Runtime.InteropServices;

namespace Zorvakar.Engine;

/// <summary>What hosts and rules ask of the interface as a whole.</summary>
public static class Overlay
{
    /// <summary>A text field has the keyboard.</summary>
    public static bool IsTyping => Ui.Focus is not null;

    private static UiSystem Ui => Runtime.System<UiSystem>();

    /// <summary>Whether a press at that pixel belongs to the interface rather than to the scene behind it.</summary>
    public static bool Covers(Vector2 pixel)
    {
        var survey = Ui.Survey();
        return survey.HasModal || survey.TargetAt(pixel) is not null;
    }

    /// <summary>Everything to draw, from back to front. It holds until the next call.</summary>
    public static ReadOnlySpan<UiQuad> Paint() => CollectionsMarshal.AsSpan(Ui.Paint());
}
