/*
 * Holds an on/off state that a click flips through the IsOn setter, which raises OnChanged only
 * for a real change.
 */
namespace Zorvakar.Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            SetSilently(value);
            OnChanged.Raise(value);
        }
    }

    public Signal<bool> OnChanged { get; } = new();

    public void SetSilently(bool value)
    {
        isOn = value;
        OnLookChanged.Raise();
    }

    internal override void Click()
    {
        // Flipped before the base raises OnClick, so click listeners already see the new state.
        IsOn = !IsOn;
        base.Click();
    }
}
