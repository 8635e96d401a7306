namespace Zorvakar.Engine;

/// <summary>
/// A soft dark patch on whatever lies under its node. It stands in for a cast shadow at the normal quality level, and
/// shows where a flying car will come down.
/// </summary>
public sealed class BlobShadow : Renderer
{
    /// <summary>The ray starts this far above the node, in metres, in case the node is at ground level.</summary>
    private const float RayLift = 0.5f;

    /// <summary>Beside cast shadows the patch only darkens the ground right under the body.</summary>
    private const float ShareWithCastShadows = 0.45f;

    private static readonly Material Patch = MakePatch();

    public BlobShadow() => Material = Patch;

    /// <summary>Width and length of the patch, in metres.</summary>
    public Vector2 Size { get; set; } = new(3, 5.4f);

    /// <summary>The height at which it has faded away, in metres.</summary>
    public float Reach { get; set; } = 25;

    /// <summary>What it falls on; leave out the layers of whatever casts it.</summary>
    public required LayerSet Ground { get; init; }

    public override void Submit(DrawList view)
    {
        if (!view.Concerns(Node.Position, Reach) || !FindGround(out var ground))
            return;
        var pose = Matrix4x4.CreateWorld(ground.Point, ground.Normal, Facet.Unit(Heading(ground.Normal)));
        var strength = (1 - ground.Distance / Reach) * (view.HasShadows ? ShareWithCastShadows : 1);
        var world = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * pose;
        view.Add(Meshes.Square, Material, world, Tint.WithAlpha(Tint.A * strength), castsShadows: false);
    }

    private static Material MakePatch()
    {
        var material = Material.Overlay(Color.Hex(0x1C0E28, 0.6f), Textures.SoftSquare);
        material.IsDecal = true;
        return material;
    }

    /// <summary>A road close under the wheels comes first, so that the patch follows a car round a loop.</summary>
    private bool FindGround(out RayHit ground) =>
        Physics.Cast(Node.Position + Node.Up * RayLift, -Node.Up, Size.Y / 3, Ground, out ground)
        || Physics.Cast(Node.Position + Vector3.Up * RayLift, Vector3.Down, Reach, Ground, out ground);

    private Vector3 Heading(Vector3 normal) => Vector3.Cross(Node.Right, normal);
}
