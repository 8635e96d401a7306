namespace Zorvakar.Engine;

/// <summary>Moves its content by drag and wheel, never beyond its ends. A <see cref="Mask"/> beside it cuts off the rest.</summary>
public sealed class ScrollView : PointerArea
{
    private const float UnitsPerNotch = 140;

    /// <summary>A glide loses speed at this rate, per second.</summary>
    private const float Friction = 6;

    private const float SlowestGlide = 4;

    private float speed;
    private float lastReported = float.NaN;

    /// <summary>A child of the view's node.</summary>
    public required UiRect Content { get; init; }

    public bool IsHorizontal { get; init; }

    public UiRect Viewport => Rect;

    /// <summary>From 0 to 1: x is 0 at the content's left end, y is 1 at its top. Only the view's own axis counts.</summary>
    public Vector2 NormalizedPosition
    {
        get => IsHorizontal ? new Vector2(Progress, 0) : new Vector2(0, Progress);
        set => Progress = Along(value);
    }

    /// <summary>The normalised position along the view's own axis.</summary>
    public float Progress
    {
        get
        {
            var (passed, range) = Measure();
            return range > 0 ? passed / range : Start;
        }
        set
        {
            speed = 0;
            var (passed, range) = Measure();
            Shift(passed - value * range);
        }
    }

    /// <summary>Raised once in each frame in which the content has moved, with the normalised position.</summary>
    public Signal<Vector2> OnScrolled { get; } = new();

    internal override bool TakesDrags => true;

    private float Start => IsHorizontal ? 0 : 1;

    internal void TurnWheel(float notches) => speed += (IsHorizontal ? notches : -notches) * UnitsPerNotch * Friction;

    internal override void SetPressed(bool isPressed)
    {
        base.SetPressed(isPressed);
        speed = 0;
    }

    internal override void Drag(PointerDrag drag)
    {
        var from = IsDragged ? drag.Position - drag.Delta : drag.Start;
        base.Drag(drag);
        var distance = Along(Rect.ToLocalPoint(drag.Position) - Rect.ToLocalPoint(from));
        Shift(distance);
        speed = (speed + distance / Math.Max(Clock.RealDelta, 0.001f)) / 2;
    }

    protected override void OnLateUpdate()
    {
        if (!IsDragged && speed != 0)
        {
            var kept = MathF.Exp(-Friction * Clock.RealDelta);
            Shift(speed * (1 - kept) / Friction);
            speed = Math.Abs(speed) < SlowestGlide ? 0 : speed * kept;
        }
        else
        {
            // The content or the window may have changed size.
            Shift(0);
        }
        if (Along(Content.Position) == lastReported)
            return;
        lastReported = Along(Content.Position);
        OnScrolled.Raise(NormalizedPosition);
    }

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    /// <summary>How much content lies before the view's lower edge, and how much can.</summary>
    private (float Passed, float Range) Measure()
    {
        var view = Rect.Area;
        Content.PlaceByAnchors(view);
        return (Along(view.Min - Content.Placed.Min), Along(Content.Placed.Size - view.Size));
    }

    private void Shift(float distance)
    {
        const float unnoticeable = 0.01f;
        var (passed, range) = Measure();
        var wanted = range > 0 ? Scalar.Clamp(passed - distance, 0, range) : range * Start;
        if (Math.Abs(passed - wanted) > unnoticeable)
            Content.Position += (IsHorizontal ? Vector2.UnitX : Vector2.UnitY) * (passed - wanted);
    }
}
