namespace Zorvakar.Game;

/// <summary>Slides a material's texture sideways, as running water does.</summary>
public sealed class RiverFlow : Component
{
    /// <summary>Beyond this an offset loses too much precision, and starts again.</summary>
    private const float LargestOffset = 10000;

    /// <summary>Textures a frame.</summary>
    public float speedX = 0.1f;

    /// <summary>When not set, a copy of its own renderer's.</summary>
    public Material? riverMat;

    protected override void OnStart()
    {
        if (riverMat is null && Node.Get<Renderer>() is { } renderer)
            riverMat = renderer.Material = renderer.Material.Copy();
    }

    protected override void OnUpdate()
    {
        if (riverMat is null || !riverMat.Has(Material.TextureProperty))
            return;
        var offset = riverMat.TextureOffset.X + speedX;
        riverMat.TextureOffset = riverMat.TextureOffset with { X = Math.Abs(offset) > LargestOffset ? 0 : offset };
    }
}
