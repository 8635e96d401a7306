namespace Zorvakar.Content;

public static partial class Kit
{
    /// <summary>A sprite in its own proportions. Without one it stays empty until the rules give it one.</summary>
    public static Element Image(Sprite? sprite, float width, float? height = null) =>
        new Element("Image").Size(width, height ?? width).Add(new Picture { Sprite = sprite, KeepsAspect = true });

    /// <summary>A plain white icon; tools/art/icons.txt lists them.</summary>
    public static Element Icon(string name, float size = 32) => Image(Art.Icon(name), size);

    /// <summary>An icon with a shadow, for use on bright faces and before scenery.</summary>
    public static Element RaisedIcon(string name, float size = 32, Color? color = null) =>
        Frame(
            size,
            size,
            Icon(name, size).Tint(UiColor.Ink.WithAlpha(0.6f)).At(Anchor.Center, 0, -size * 0.07f),
            Icon(name, size).Tint(color ?? Color.White)
        );

    /// <summary>A plain rounded box. Give it a size.</summary>
    public static Element Box(Color color, float radius = 0) => new Element("Box").Backed(color, radius);

    public static Element Disc(Color color, float size) => Box(color, Round).Size(size).Outlined();

    /// <summary>Darkens the element's picture towards its lower edge.</summary>
    public static Element Shaded(this Element element, Color? tint = null) =>
        element.Set<Picture>(picture => picture.BottomTint = tint ?? UiColor.Shading);

    /// <summary>A soft light behind something, outside any row or column.</summary>
    public static Element Glow(Color color, float size) => Image(Art.Glow, size).Tint(color).At(Anchor.Center);

    /// <summary>Slowly turning rays behind a prize, outside any row or column.</summary>
    public static Element Sunburst(float size, Color? color = null) =>
        Image(Art.Rays, size).Tint(color ?? UiColor.Gold.WithAlpha(0.7f)).At(Anchor.Center).Spins(24);

    /// <summary>A country's flag; the rules set its sprite.</summary>
    public static Element FlagImage(float width = 40) =>
        Image(Art.Flag("xx"), width, width * 0.75f).Outlined(2).Set<Picture>(picture => picture.Radius = 5);

    /// <summary>A star that is earned or not; its <see cref="StarUI"/> switches it.</summary>
    public static Element StarIcon(float size, bool isEarned = false)
    {
        var element = Frame(
            size,
            size,
            Image(Art.EmptyStar, size).As(out Picture empty),
            Image(Art.Star, size).As(out Picture full)
        );
        element.Node.Add(new StarUI { activeStarImage = full, inactiveStarImage = empty }).SetStarIsActive(isEarned);
        return element;
    }

    /// <summary>A picture with an amount beside it.</summary>
    public static Element Amount(Sprite picture, string amount, float size = 30) =>
        Row(Image(picture, size * 1.25f), Heading(amount, size)).Gap(size * 0.22f);

    /// <summary>A glass pill with a picture over its left end and a number in it.</summary>
    public static Element Counter(Sprite picture, string amount, float width = 170, float height = 46) =>
        Frame(
            width,
            height,
            Box(UiColor.Glass, Round).Fill(new Insets(height * 0.2f, 0, 0, 0)),
            Image(picture, height * 1.2f).At(Anchor.Left, -2),
            Heading(amount, height * 0.66f).Fill(new Insets(height * 1.25f, 0, height * 0.35f, 0))
        );

    /// <summary>A progress bar; set the value of its <see cref="Slider"/>.</summary>
    public static Element Bar(float width, float height = 24, Color? color = null, float value = 0)
    {
        var fill = Box(color ?? UiColor.Gold, Round).Shaded(new Color(1, 0.76f, 0.6f)).Fill(height * 0.17f);
        var slider = new Slider { Bar = fill.Find<Picture>() };
        slider.SetSilently(value);
        return Box(UiColor.Glass, Round).Named("Bar").Size(width, height).Add(slider).With(fill);
    }

    /// <summary>A small coloured label such as "NEW".</summary>
    public static Element Sticker(string text, Color color, float size = 20) =>
        Row(Heading(text, size)).Pad(size * 0.6f, size * 0.25f).Backed(color, size * 0.5f).Outlined().Shaded();

    /// <summary>A white bubble with a line of dark text, such as a hint of what opens something locked.</summary>
    public static Element Bubble(string text) =>
        Row(Text(text, 22).Tint(UiColor.Ink)).Pad(16, 10).Backed(Color.White, 14).Outlined();

    /// <summary>Tells that something is under way.</summary>
    public static Element Spinner(float size = 56) => Icon("spinner-gap", size).Spins(1.1f);
}
