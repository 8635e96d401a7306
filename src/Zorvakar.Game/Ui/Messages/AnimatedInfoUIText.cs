namespace Zorvakar.Game;

/// <summary>A pooled line that stands at a point of the screen for a moment and then floats away.</summary>
public sealed class AnimatedInfoUIText : Component
{
    public required Label Text;
    public required Animator Animator;

    /// <summary>What is moved to the point.</summary>
    public required UiRect Holder;

    /// <summary>Seconds before it floats away.</summary>
    public float ShowTextTime = 2;

    /// <param name="position">In pixels.</param>
    public void SetText(string text, Vector2 position, float? overrideTime = null)
    {
        Node.Active = true;
        Animator.Trigger("reset");
        Text.Text = text;

        // A text near the window's edge moves in far enough to be read.
        var half = Vector2.Min(Text.Node.Require<UiRect>().Area.Size * UiCanvas.PixelsPerUnit, Screen.Size) / 2;
        Holder.MoveToScreenPoint(Vector2.Clamp(position, half, Screen.Size - half));
        StopRoutines();
        After(overrideTime ?? ShowTextTime, () => Animator.Trigger("animate"));
    }

    public void OnAnimationFinished() => Node.Active = false;
}
