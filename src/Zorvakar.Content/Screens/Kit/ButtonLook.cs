namespace Zorvakar.Content;

/// <summary>Makes a button's face rise under the pointer, sink onto its lip when pressed, and turn grey when it is off.</summary>
public sealed class ButtonLook : Component
{
    public const float Outline = 3;

    private const float Lip = 7;
    private const float Travel = 5;

    private readonly Button button;
    private readonly Picture body;
    private readonly Picture face;

    public ButtonLook(Button button, Picture body, Picture face)
    {
        (this.button, this.body, this.face) = (button, body, face);
        button.OnLookChanged.Add(Refresh);
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Shows it pressed although the pointer is not on it, as when its key is held.</summary>
    public bool IsHeldDown
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        var color = button.Interactable ? Color : UiColor.Grey;
        var isLit = button is { IsHovered: true, Interactable: true };
        var sunk = button.IsPressed || IsHeldDown ? Travel : 0;
        face.Color = isLit ? color.LerpTo(Color.White, 0.18f) : color;
        body.Color = color.Shade(0.72f).LerpTo(UiColor.Ink, 0.16f);
        body.Node.Require<UiRect>().OffsetMax = new Vector2(0, -sunk);

        var faceRect = face.Node.Require<UiRect>();
        faceRect.OffsetMin = new Vector2(Outline, Outline + Lip - sunk);
        faceRect.OffsetMax = new Vector2(-Outline);
    }
}
