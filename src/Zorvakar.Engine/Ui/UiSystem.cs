/*
 * Turns each frame's input into hovering, presses, drags, clicks, typing and button keys, using a
 * survey to find what lies under the pointer. BeginFrame handles the pointer first, then typing,
 * then keys, so a press can move the focus before text is delivered. A press is remembered in
 * pressed and dragged until the release, which decides between ending a drag and clicking. One
 * survey object serves both input and painting, so each walk overwrites the results of the last.
 */
namespace Zorvakar.Engine;

/// <summary>Hands the pointer and the keys to the interface. Nothing is laid out in a frame without input or drawing.</summary>
internal sealed class UiSystem : EngineSystem
{
    /// <summary>In units; a press that moves less is still a click.</summary>
    private const float DragThreshold = 10;

    /// <summary>
    /// Kept because Enum.GetValues builds a new array at each call, and the keys are gone through
    /// in every frame.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly UiPainter painter = new();
    private readonly UiSurvey survey = new();
    private PointerArea? hovered;
    private PointerArea? pressed;
    private PointerArea? dragged;
    private Vector2 pressPoint;

    public List<UiCanvas> Canvases { get; } = [];

    public TextField? Focus { get; set; }

    protected internal override int CallOrder => -90;

    private PointerDrag Drag => new(pressPoint, Input.Pointer, Input.PointerDelta);

    public UiSurvey Survey()
    {
        survey.Run(Canvases, null);
        return survey;
    }

    public List<UiQuad> Paint()
    {
        painter.Quads.Clear();
        survey.Run(Canvases, painter);
        Runtime.System<DebugLabels>().Paint(painter);
        // Controls can move under a resting pointer, so hovering is settled again here, from the
        // targets the painting walk has just noted.
        Hover(survey.TargetAt(Input.Pointer));
        return painter.Quads;
    }

    protected internal override void BeginFrame()
    {
        if (Input.Touch is not null || Input.PointerDelta != Vector2.Zero || Input.Wheel != 0)
            FollowPointer();
        PassTyping();
        foreach (var key in Keys)
        {
            // While a field has the focus, only Enter and Escape reach the buttons, so typing a
            // letter does not set off a button bound to it.
            if (Input.WasPressed(key) && (Focus is null || key is Key.Enter or Key.Escape))
                PressButtonBoundTo(key);
        }
    }

    private void PassTyping()
    {
        var typed = Input.TypedText;
        var field = Focus;
        while (field is not null)
        {
            typed = field.TakeTyping(typed);
            // Text left over goes on only if the field has passed the focus to another: when the
            // first takes "a" of "abc" and moves the focus, the next gets "bc".
            field = Focus != field && typed.Length > 0 ? Focus : null;
        }
    }

    private static PointerArea? Nearest(PointerArea? from, Func<PointerArea, bool> accepts)
    {
        // Starts at the control itself and climbs, so a press on a button inside a scroll view can
        // still find the view to drag.
        for (var node = from?.Node; node is not null; node = node.Parent)
        {
            if (node.Get<PointerArea>() is { IsActiveAndEnabled: true, Interactable: true } area && accepts(area))
                return area;
        }
        return null;
    }

    private void FollowPointer()
    {
        var target = Survey().TargetAt(Input.Pointer);
        Hover(target);
        if (Input.Wheel != 0)
            (Nearest(target, static area => area is ScrollView) as ScrollView)?.TurnWheel(Input.Wheel);
        if (Input.WasPointerPressed)
            Press(target);
        else if (Input.Touch is not null)
            Move();
        // Tested apart from the press, so a press and release within one frame still make a click.
        if (Input.WasPointerReleased)
            Release(target);
    }

    private void Hover(PointerArea? target)
    {
        if (target == hovered)
            return;
        hovered?.SetHovered(false);
        hovered = target;
        hovered?.SetHovered(true);
    }

    private void Press(PointerArea? target)
    {
        if (Focus != target)
            Focus?.Blur();
        pressPoint = Input.Pointer;
        pressed = target is { Interactable: true } ? target : null;
        dragged = Nearest(target, static area => area.TakesDrags);
        pressed?.SetPressed(true);
    }

    private void Move()
    {
        if (dragged is not { IsActiveAndEnabled: true })
            return;
        // The threshold grows with the screen: at 2560 by 1440 a unit is 2 pixels, so a drag
        // starts at 20. Once it has begun, smaller moves count too.
        if (!dragged.IsDragged && Vector2.Distance(pressPoint, Input.Pointer) < DragThreshold * UiCanvas.PixelsPerUnit)
            return;
        // The drag takes over from the press, so the release will not click.
        pressed?.SetPressed(false);
        pressed = null;
        dragged.Drag(Drag);
    }

    private void Release(PointerArea? target)
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        // Cleared before EndDrag and Click run, so that their handlers find no press under way.
        pressed = dragged = null;
        if (wasDragged is { IsDragged: true })
            wasDragged.EndDrag(Drag);
        if (wasPressed is not { IsPressed: true })
            return;
        wasPressed.SetPressed(false);
        if (wasPressed == target && wasPressed.Interactable)
            wasPressed.Click();
    }

    private void PressButtonBoundTo(Key key)
    {
        // Surveyed afresh for each key, as an earlier click may have changed the interface. The
        // frontmost button with the key wins; being covered does not stop it, but a modal in front
        // does.
        var targets = Survey().Targets;
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (targets[i].Area is Button { Interactable: true } button && button.Keys.Contains(key))
            {
                Input.Consume(key);
                button.Click();
                return;
            }
        }
    }
}
