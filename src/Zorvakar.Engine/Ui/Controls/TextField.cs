namespace Zorvakar.Engine;

/// <summary>One line of text that the player types at the end of.</summary>
public sealed class TextField : PointerArea
{
    private const float BlinkPeriod = 1;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Typed characters that fail this test are dropped.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Text == value)
                return;
            SetSilently(value);
            OnChanged.Raise(value);
        }
    }

    public bool HasFocus => Runtime.IsRunning && Ui.Focus == this;

    public Signal<string> OnChanged { get; } = new();

    /// <summary>Enter was pressed. When nothing listens, the key goes on to the button that is bound to it.</summary>
    public Signal<string> OnSubmitted { get; } = new();

    private static UiSystem Ui => Runtime.System<UiSystem>();

    public void SetSilently(string value)
    {
        Label.Text = value;
        Placeholder?.Enabled = value.Length == 0;
    }

    public void Focus()
    {
        if (!IsActiveAndEnabled)
            return;
        Ui.Focus?.Blur();
        Ui.Focus = this;
        OnLookChanged.Raise();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        Ui.Focus = null;
        Label.ShowsCaret = false;
        OnLookChanged.Raise();
    }

    internal override void Click()
    {
        Focus();
        base.Click();
    }

    /// <summary>
    /// Takes the frame's typing. A change can move the focus on, as a full field may to the next one; the characters
    /// typed after that are returned for the field that has it now.
    /// </summary>
    internal string TakeTyping(string typed)
    {
        Label.ShowsCaret = Clock.RealTime % BlinkPeriod < BlinkPeriod / 2;
        for (var index = 0; index < typed.Length; index++)
        {
            var character = typed[index];
            if (character == '\b' && Text.Length > 0)
                Text = Text[..^1];
            else if (Text.Length < MaxLength && IsTypable(character))
                Text += character;
            if (!HasFocus)
                return typed[(index + 1)..];
        }
        if (OnSubmitted.HasHandlers && Input.Consume(Key.Enter))
            OnSubmitted.Raise(Text);
        return "";
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    private bool IsTypable(char character) =>
        !char.IsControl(character) && !char.IsSurrogate(character) && (Accepts?.Invoke(character) ?? true);
}
