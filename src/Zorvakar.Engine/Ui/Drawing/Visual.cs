namespace Zorvakar.Engine;

/// <summary>Something drawn in its node's rectangle. Disabling it hides it, but not the node's children.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Paint(UiPainter painter, Rect area);
}
