namespace Zorvakar.Engine;

/// <summary>A drag so far, in pixels.</summary>
public readonly record struct PointerDrag(Vector2 Start, Vector2 Position, Vector2 Delta);

/// <summary>A rectangle that takes the pointer. Without listeners it merely shields what lies behind it.</summary>
public class PointerArea : Component
{
    /// <summary>When false it still shields what lies behind it, but answers nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnLookChanged.Raise();
        }
    } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsDragged { get; private set; }

    /// <summary>Pressed and released on this area.</summary>
    public Signal OnClick { get; } = new();

    /// <summary>True at the press; false at the release, wherever it happens, or when the area is hidden.</summary>
    public Signal<bool> OnHeld { get; } = new();

    /// <summary>An area that listens to drags also takes over those that begin on its descendants.</summary>
    public Signal<PointerDrag> OnDragged { get; } = new();

    public Signal<PointerDrag> OnDragEnded { get; } = new();

    /// <summary>It became hovered, pressed or interactable, or ceased to be.</summary>
    public Signal OnLookChanged { get; } = new();

    internal virtual bool CatchesPointer => true;

    internal virtual bool TakesDrags => OnDragged.HasHandlers || OnDragEnded.HasHandlers;

    private protected UiRect Rect => Node.Require<UiRect>();

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        OnLookChanged.Raise();
    }

    internal virtual void SetPressed(bool isPressed)
    {
        if (IsPressed == isPressed)
            return;
        IsPressed = isPressed;
        OnLookChanged.Raise();
        OnHeld.Raise(isPressed);
    }

    internal virtual void Click() => OnClick.Raise();

    internal virtual void Drag(PointerDrag drag)
    {
        IsDragged = true;
        OnDragged.Raise(drag);
    }

    internal void EndDrag(PointerDrag drag)
    {
        IsDragged = false;
        OnDragEnded.Raise(drag);
    }

    protected override void OnDisable()
    {
        IsDragged = false;
        SetPressed(false);
    }
}
