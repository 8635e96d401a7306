namespace Zorvakar.Game;

/// <summary>Makes a bolt crackle: its texture races along it while it swells and snaps back.</summary>
public sealed class LightningAnim : Component
{
    /// <summary>Textures a frame.</summary>
    public float speedY = 0.1f;

    /// <summary>Growth of the x scale, per frame.</summary>
    public float scaleChange = 0.05f;

    /// <summary>The x scale beyond which it snaps back.</summary>
    public float scaleChangeLimit = 2.5f;

    private Material? lightninMat;
    private float originalXscale = 1;

    protected override void OnStart()
    {
        originalXscale = Node.LocalScale.X;
        if (Node.Get<Renderer>() is { } renderer)
            lightninMat = renderer.Material = renderer.Material.Copy();
    }

    protected override void OnUpdate()
    {
        if (lightninMat is null || !lightninMat.Has(Material.TextureProperty))
            return;
        lightninMat.TextureOffset -= new Vector2(0, speedY);
        var width = Node.LocalScale.X + scaleChange;
        Node.LocalScale = Node.LocalScale.WithX(width > scaleChangeLimit ? originalXscale : width);
    }
}
