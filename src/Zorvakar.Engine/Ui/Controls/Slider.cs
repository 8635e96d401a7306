/*
 * Keeps a number within a range and shows it through a bar's fill and a handle's anchors. Presses
 * and drags go through MoveTo to the Value setter, which leaves clamping, storing and showing to
 * SetSilently and then raises OnChanged if the number differs.
 */
namespace Zorvakar.Engine;

/// <summary>A value along its rectangle's width. It only shows the value unless it is made interactable.</summary>
public sealed class Slider : PointerArea
{
    private float current;

    public Slider() => Interactable = false;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Filled up to the value.</summary>
    public Picture? Bar { get; set; }

    /// <summary>Anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Held within the range.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            // The clamped result is compared: at 1 in a range of 0 to 1, setting 5 raises nothing.
            if (current != before)
                OnChanged.Raise(current);
        }
    }

    public float Fraction => Scalar.InverseLerp(Min, Max, current);

    public Signal<float> OnChanged { get; } = new();

    internal override bool CatchesPointer => Interactable;

    internal override bool TakesDrags => true;

    public void SetSilently(float value)
    {
        current = float.IsNaN(value) ? Min : Scalar.Clamp(value, Min, Max);
        Bar?.Fill = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    internal override void SetPressed(bool isPressed)
    {
        base.SetPressed(isPressed);
        if (isPressed)
            MoveTo(Input.Pointer);
    }

    internal override void Drag(PointerDrag drag)
    {
        base.Drag(drag);
        MoveTo(drag.Position);
    }

    /// <summary>
    /// Changing Min or Max leaves the stored value alone; enabling clamps it again and updates the
    /// bar and handle.
    /// </summary>
    protected override void OnEnable() => SetSilently(current);

    private void MoveTo(Vector2 pixel)
    {
        var area = Rect.Area;
        // On an area from -100 to 100, local x 50 is 0.75 along, or 7.5 in a range of 0 to 10.
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(area.Min.X, area.Max.X, Rect.ToLocalPoint(pixel).X));
    }
}
