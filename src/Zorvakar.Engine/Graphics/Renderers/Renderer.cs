namespace Zorvakar.Engine;

/// <summary>A component that is drawn while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];
    private int slot = -1;

    /// <summary>Multiplies the material's colour for this renderer alone, at no extra draw call.</summary>
    public Color Tint { get; set; } = Color.White;

    public Material Material { get; set; } = Material.Plain;

    internal static List<Renderer> All => Shown;

    /// <summary>Adds what this renderer shows to a view.</summary>
    public abstract void Submit(DrawList view);

    protected override void OnEnable()
    {
        slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        var last = Shown[^1];
        Shown[slot] = last;
        last.slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
    }
}
