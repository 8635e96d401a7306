namespace Zorvakar.Content;

public static partial class Kit
{
    /// <summary>A button with a caption and perhaps an icon; its node is named after the caption.</summary>
    /// <remarks>Captions of our own are written in capitals; the game's fixed texts, such as "Buy", keep theirs.</remarks>
    public static Element TextButton(
        string caption,
        Color color,
        string? icon = null,
        float width = 230,
        float height = 70
    )
    {
        var text = Heading(caption, height * 0.42f);
        var face = icon is null ? Row(text) : Row(RaisedIcon(icon, height * 0.44f), text);
        return PushButton(color, width, height, face.Gap(9).Fill(new Insets(12, 0))).Named(caption);
    }

    /// <summary>A square button; its node is named after the icon.</summary>
    public static Element IconButton(string icon, Color color, float size = 62) =>
        PushButton(color, size, size, RaisedIcon(icon, size * 0.52f)).Named(icon);

    /// <summary>The cross at a panel's corner, bound to Escape. Wire it, or let it <see cref="Element.ClosesDialog"/>.</summary>
    public static Element CloseButton() =>
        IconButton("x", UiColor.Red, 54).Named("Close").CenteredAt(Anchor.TopRight, -12, -12).Keys(Key.Escape);

    /// <summary>A button with any face. Its <see cref="ButtonLook"/> can change its colour later.</summary>
    public static Element PushButton(Color color, float width, float height, params IEnumerable<Element> face)
    {
        var radius = Math.Min(24, Math.Min(width, height) * 0.27f);
        var gloss = Box(Color.White.WithAlpha(0.3f), radius - 6).Shaded(Color.White.WithAlpha(0));
        var top = Box(color, radius - ButtonLook.Outline).Shaded().Fill();
        top.With(gloss.FillWidth(4).Height(Math.Min(26, height * 0.36f)).At(Anchor.Top, 0, -3)).With(face);
        var body = Box(color, radius).Outlined(ButtonLook.Outline).Fill().With(top);
        var button = new Button();
        var look = new ButtonLook(button, body.Find<Picture>(), top.Find<Picture>()) { Color = color };
        return Frame(width, height, body).Named("Button").Add(button).Add(look);
    }

    /// <summary>Makes any element a button that swells under the pointer and gives when pressed.</summary>
    public static Element Pressable(Element face)
    {
        var button = face.Node.Add<Button>();
        button.OnLookChanged.Add(() =>
            face.Node.LocalScale = new Vector3(
                button switch
                {
                    { IsPressed: true } => 0.96f,
                    { IsHovered: true, Interactable: true } => 1.04f,
                    _ => 1,
                }
            )
        );
        return face;
    }

    /// <summary>A quiet button that reads as a link.</summary>
    public static Element LinkButton(string caption) =>
        Pressable(
            Row(Text(caption, 22).Tint(UiColor.Ice), Icon("arrow-square-out", 20).Tint(UiColor.Ice))
                .Gap(6)
                .Pad(6)
                .Named(caption)
        );

    /// <summary>An on-off switch; see its <see cref="Toggle"/>.</summary>
    public static Element Switch(string name, bool isOn = false)
    {
        const float travel = 21;
        var toggle = new Toggle();
        var element = Box(UiColor.Green, Round)
            .Named(name)
            .Size(88, 46)
            .Outlined()
            .Shaded()
            .As(out Picture track)
            .Add(toggle);
        element.With(Disc(Color.White, 40).Shaded().As(out Picture knob).As(out UiRect place));
        toggle.OnLookChanged.Add(() =>
        {
            track.Color = toggle.IsOn ? UiColor.Green : UiColor.Panel.LerpTo(UiColor.Ink, 0.6f);
            knob.Color = toggle.IsHovered ? UiColor.Gold : Color.White;
            place.Position = new Vector2(toggle.IsOn ? travel : -travel, 0);
        });
        toggle.SetSilently(isOn);
        return element;
    }

    /// <summary>A line to type in; see its <see cref="TextField"/>.</summary>
    public static Element Field(string name, string placeholder, float width = 420, int maxLength = 64)
    {
        var inside = new Insets(18, 4);
        var element = Box(Color.White, 16).Named(name).Size(width, 62).Outlined(4).As(out Picture box);
        element.With(
            Text(placeholder, 28).Tint(UiColor.Grey).Fill(inside).Align(Anchor.Left).As(out Label hint),
            Text("", 28).Tint(UiColor.Ink).Fill(inside).Align(Anchor.Left).As(out Label text)
        );
        var field = new TextField
        {
            Label = text,
            Placeholder = hint,
            MaxLength = maxLength,
        };
        field.OnLookChanged.Add(() => box.OutlineColor = field.HasFocus ? UiColor.Gold : UiColor.Ink);
        return element.Add(field);
    }
}
