namespace Zorvakar.Engine;

/// <summary>One thing for the host to draw: a rounded, perhaps textured box, or a letter. Lengths are in its own units.</summary>
public record struct UiQuad(Rect Box, Color Color)
{
    /// <summary>The colour runs to this one at the lower edge.</summary>
    public Color BottomColor { get; set; } = Color;

    public Matrix3x2 ToScreen { get; set; }

    /// <summary>In pixels; nothing outside it is drawn.</summary>
    public Rect Window { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture or of the <see cref="GlyphAtlas"/>, in fractions.</summary>
    public Rect Region { get; set; }

    /// <summary>Above zero for a letter: the size of its em.</summary>
    public float Em { get; set; }

    public float Radius { get; set; }

    /// <summary>A box's outline lies within it; a letter swells by this much.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>The width over which the edge fades.</summary>
    public float Softness { get; set; }

    /// <summary>The share that is drawn, clockwise from the top.</summary>
    public float Sweep { get; set; } = 1;

    /// <summary>The size of a screen pixel in the box's own units.</summary>
    public readonly float PixelInBox => 1 / MathF.Sqrt(Math.Abs(ToScreen.GetDeterminant()));

    /// <summary>How far a box is drawn beyond its edge, in its own units, to leave room for smoothing it.</summary>
    public readonly float Skirt => Em > 0 ? 0 : PixelInBox;
}
