namespace Zorvakar.Engine;

public enum FillDirection
{
    Rightwards,
    Upwards,
    Clockwise,
}

/// <summary>A sprite, or without one a plain box; either can be rounded, outlined and partly filled.</summary>
public sealed class Picture : Visual
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>The sprite keeps its proportions within the rectangle.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Multiplies the colour towards the lower edge.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Of the corners, in units; a large one makes a pill or a disc.</summary>
    public float Radius { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>Blurs the edge inwards over so many units, for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    internal override void Paint(UiPainter painter, Rect area)
    {
        // A picture that is meant to show a sprite stays empty until it has one.
        if (Fill <= 0 || (KeepsAspect && Sprite is null))
            return;
        if (Sprite is not null && Sprite.Border != Vector4.Zero)
        {
            PaintSlices(painter, area, Sprite);
            return;
        }
        if (Sprite is not null && KeepsAspect)
        {
            var scale = Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = area.Aligned(Sprite.Size * scale, Anchor.Center);
        }
        var filled = FillDirection switch
        {
            FillDirection.Rightwards => new Rect(0, 0, Fill, 1),
            FillDirection.Upwards => new Rect(0, 0, 1, Fill),
            _ => Whole,
        };
        painter.Add(Quad(area.Part(filled), filled));
    }

    /// <summary>A texture's rows run downwards, so the region's height is negative.</summary>
    private static Rect RegionOf(Sprite sprite)
    {
        var whole = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return new Rect(
            new Vector2(sprite.X, sprite.Y + sprite.Height) / whole,
            new Vector2(sprite.Width, -sprite.Height) / whole
        );
    }

    private void PaintSlices(UiPainter painter, Rect area, Sprite sprite)
    {
        var slices = new Insets(sprite.Border.X, sprite.Border.W, sprite.Border.Z, sprite.Border.Y);
        var middle = slices.Shrink(area);
        var source = slices.Shrink(new Rect(Vector2.Zero, sprite.Size));
        ReadOnlySpan<Vector2> corners = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, source.Min / sprite.Size, source.Max / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                painter.Add(Quad(Cell(corners, column, row), Cell(cuts, column, row)));
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.FromCorners(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    private UiQuad Quad(Rect box, Rect partOfSprite) =>
        new(box, Color)
        {
            BottomColor = Color * BottomTint,
            Texture = Sprite?.Texture,
            Region = Sprite is null ? Whole : RegionOf(Sprite).Part(partOfSprite),
            Radius = Math.Min(Radius, Math.Min(box.Width, box.Height) / 2),
            OutlineWidth = OutlineWidth,
            OutlineColor = OutlineColor,
            Softness = Softness,
            Sweep = FillDirection == FillDirection.Clockwise ? Fill : 1,
        };
}
