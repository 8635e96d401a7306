using System.Runtime.CompilerServices;

namespace Zorvakar.Engine;

/// <summary>Draws a flat picture in the world, centred on its node and readable along +z.</summary>
public sealed class SpriteRenderer : Renderer
{
    internal static readonly Material HaloMaterial = Material.Additive(Color.White, Textures.Glow);
    private static readonly Material Blank = Material.Overlay(Color.White);
    private static readonly ConditionalWeakTable<Sprite, Material> Materials = [];

    public SpriteRenderer() => Material = Blank;

    /// <summary>Setting it replaces the material by a shared see-through one that shows it.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Material = value is null ? Blank : Materials.GetValue(value, MaterialOf);
        }
    }

    /// <summary>Width and height in metres, before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool FacesCamera { get; set; }

    public override void Submit(DrawList view)
    {
        var world = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Node.LocalToWorld;
        if (FacesCamera)
        {
            world.X = new Vector4(view.Right * world.X.Length(), 0);
            world.Y = new Vector4(view.Up * world.Y.Length(), 0);
            world.Z = new Vector4(view.Forward, 0);
        }
        view.Add(Meshes.Square, Material, world, Tint, castsShadows: false);
    }

    private static Material MaterialOf(Sprite sprite)
    {
        var whole = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var material = Material.Overlay(Color.White, sprite.Texture);
        material.TextureScale = sprite.Size / whole;
        material.TextureOffset = new Vector2(sprite.X, whole.Y - sprite.Y - sprite.Height) / whole;
        return material;
    }
}
