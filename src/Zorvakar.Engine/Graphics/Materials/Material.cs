namespace Zorvakar.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>
/// How a mesh is drawn, on top of its own paints. Meshes that share a material and a mesh are
/// drawn in one call, so share materials and <see cref="Copy"/> one before changing it.
/// </summary>
public sealed class Material
{
    /// <summary>The named number that slides a texture, a reflection or the sky sideways.</summary>
    public const string OffsetProperty = "_Offset";

    /// <summary>The name under which <see cref="Has"/> reports a texture.</summary>
    public const string TextureProperty = "_MainTex";

    private static int lastId;
    private Dictionary<string, float>? numbers;

    /// <summary>Draws a mesh just as it was painted. Shared by everyone: never change it.</summary>
    public static Material Plain { get; } = new();

    /// <summary>Multiplies every paint of the mesh that is not <see cref="Paint.Fixed"/>.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The least gloss of any surface, from 0 (matte) to 1 (chrome).</summary>
    public float Gloss { get; set; }

    /// <summary>The least glow of any surface, from 0 (lit) to 1 (unlit).</summary>
    public float Glow { get; set; }

    public Blending Blending { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>Added to texture coordinates, in whole textures.</summary>
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Whether back faces are drawn too.</summary>
    public bool TwoSided { get; set; }

    /// <summary>How much of the fog it takes, from 0 (none) to 1 (all).</summary>
    public float FogShare { get; set; } = 1;

    /// <summary>Height of the waves that run over the surface, in metres: water, lava.</summary>
    public float Waves { get; set; }

    /// <summary>A see-through model that hides its own far side, as a ghost car should.</summary>
    public bool HidesOwnInside { get; set; }

    /// <summary>Lies on another surface and must not flicker against it: a mark, a shadow.</summary>
    public bool IsDecal { get; set; }

    internal int Id { get; private set; } = Interlocked.Increment(ref lastId);

    /// <summary>A named number; 0 until it is set.</summary>
    public float this[string property]
    {
        get => numbers?.GetValueOrDefault(property) ?? 0;
        set => (numbers ??= [])[property] = value;
    }

    public static Material Matte(Color color) => new() { Color = color };

    public static Material Glossy(Color color, float gloss = 0.5f) => new() { Color = color, Gloss = gloss };

    public static Material Unlit(Color color, Texture? texture = null) =>
        new()
        {
            Color = color,
            Glow = 1,
            Texture = texture,
        };

    /// <summary>Lit, and as see-through as the alpha of its colour, paints and texture says.</summary>
    public static Material Transparent(Color color, Texture? texture = null) =>
        new()
        {
            Color = color,
            Blending = Blending.Transparent,
            Texture = texture,
        };

    /// <summary>Unlit, see-through and two-sided: smoke, signs, markers.</summary>
    public static Material Overlay(Color color, Texture? texture = null) => Flat(color, texture, Blending.Transparent);

    /// <summary>Adds its light to what lies behind it: flames, sparks, halos.</summary>
    public static Material Additive(Color color, Texture? texture = null) => Flat(color, texture, Blending.Additive);

    public bool Has(string property) =>
        property == TextureProperty ? Texture is not null : numbers?.ContainsKey(property) ?? false;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Id = Interlocked.Increment(ref lastId);
        copy.numbers = numbers is null ? null : new Dictionary<string, float>(numbers);
        return copy;
    }

    private static Material Flat(Color color, Texture? texture, Blending blending) =>
        new()
        {
            Color = color,
            Glow = 1,
            Blending = blending,
            Texture = texture,
            TwoSided = true,
        };
}
