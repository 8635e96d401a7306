/*
 * Gives nodes the look of a coin or a key. The meshes are built on first use and then shared,
 * while AddCoin and AddKey hang a model, a halo and the moving part on the node they are given.
 * Neither adds a collider, so a caller that wants the item collected has to supply one.
 */
namespace Zorvakar.Content;

/// <summary>The coin and the hidden key.</summary>
public static class PickupModels
{
    private const float CoinRadius = 0.68f;
    private const float CoinScale = 1.2f;
    private const float CoinSpinPerFrame = 3.5f;
    private const float KeyTurnSeconds = 2.4f;

    /// <summary>Beyond this, in metres, the rim and star of a coin are too small to see.</summary>
    private const float CoinDetailReach = 90;

    private static readonly Paint Gold = new(Color.Hex(0xFFC21A), Gloss: 0.7f, Glow: 0.55f);
    private static readonly Paint DeepGold = new(Color.Hex(0xF08C0A), Gloss: 0.5f, Glow: 0.5f);
    private static readonly Paint PaleGold = new(Color.Hex(0xFFF0A0), Gloss: 0.7f, Glow: 0.55f);
    private static readonly Paint Jewel = new(Color.Hex(0x4FE6FF), Gloss: 0.9f, Glow: 0.8f);

    /// <summary>Upright, with its faces along z.</summary>
    public static Mesh CoinMesh => field ??= BuildCoin();

    public static Mesh KeyMesh => field ??= BuildKey();

    private static Mesh PlainCoinMesh =>
        field ??= new MeshBuilder()
            .Cylinder(Vector3.Back * 0.11f, Vector3.Forward * 0.11f, CoinRadius, Gold, sides: 8)
            .Build();

    /// <summary>Makes a node a spinning coin, without a trigger.</summary>
    public static Coin AddCoin(Node node, float phase = 0)
    {
        // The phase is a starting angle in degrees on the child, which lets neighbouring coins be
        // turned differently without turning the caller's node.
        var model = node.Child("Model", localRotation: Quaternion.Euler(0, phase, 0));
        model.Show(CoinMesh).Distant = (PlainCoinMesh, CoinDetailReach);
        model.LocalScale = new Vector3(CoinScale);
        node.Halo(Color.Hex(0xFFB020, 0.3f), 2.8f);
        // The flash starts inactive and is handed to the Coin as its Quad, so it stays hidden
        // until something activates it.
        var flash = node.Child("Flash");
        flash.Halo(Color.Hex(0xFFD860, 0.7f), 4);
        flash.Active = false;
        return node.Add(
            new Coin
            {
                Quad = flash,
                Model = model,
                yAngle = CoinSpinPerFrame,
            }
        );
    }

    /// <summary>Gives a node the look of a key that turns and bobs.</summary>
    public static void AddKey(Node node)
    {
        var model = node.Child("Model");
        model.Show(KeyMesh);
        node.Halo(Color.Hex(0x60E0FF, 0.7f), 5);
        // One full turn in 2.4 seconds, or 150 degrees a second. The clip ends at 360, which looks
        // the same as 0, so the loop has no visible jump.
        node.Add(new Animator(new Clip("turn").Turn(model, Vector3.Up, (0, 0), (KeyTurnSeconds, 360)).Looping()));
    }

    private static Mesh BuildCoin()
    {
        const float half = 0.11f;
        const float face = 0.06f;
        // The profile runs from the axis out along one face, over the rim and back to the axis,
        // which closes the solid. The rim is 0.22 thick and the faces 0.12, so each face is sunk
        // by 0.05.
        LathePoint[] profile =
        [
            new(0, -face, DeepGold),
            new(CoinRadius * 0.76f, -face, Gold),
            new(CoinRadius * 0.84f, -half, Gold),
            new(CoinRadius, -half, Gold),
            new(CoinRadius, half, Gold),
            new(CoinRadius * 0.84f, half, Gold),
            new(CoinRadius * 0.76f, face, DeepGold),
            new(0, face, DeepGold),
        ];
        // Ten corners 36 degrees apart, alternately 0.45 and 0.2 from the middle, give five
        // points. Corner 0 is at (0, 0.45), straight up, and corner 1 at about (0.12, 0.16).
        var star = Enumerable
            .Range(0, 10)
            .Select(corner =>
                new Vector2(Scalar.Sin(corner * 36), Scalar.Cos(corner * 36)) * (corner % 2 == 0 ? 0.45f : 0.2f)
            );
        return new MeshBuilder()
            .Lathe(Vector3.Zero, Vector3.Forward, profile, sides: 14)
            .Extrude([.. star], half * 2, PaleGold)
            .Build();
    }

    private static Mesh BuildKey()
    {
        var model = new MeshBuilder();
        // The key is modelled upright and the whole of it tilted by this scope. The shank's top at
        // 0.25 ends inside the ring's tube, and the teeth begin inside the shank, so no gaps show.
        using (model.At(Vector3.Zero, roll: -25))
        {
            model
                .Torus(new(0, 0.62f, 0), Vector3.Forward, 0.4f, 0.13f, Gold, sides: 14, tubeSides: 6)
                .Sphere(new(0, 0.62f, 0), 0.24f, Jewel, sides: 6, smooth: false)
                .Cylinder(new(0, 0.25f, 0), new(0, -1.05f, 0), 0.11f, Gold, sides: 8)
                .Cylinder(new(0, 0.12f, 0), new(0, -0.02f, 0), 0.19f, PaleGold, sides: 8)
                .Box(new(0.26f, -0.88f, 0), new(0.44f, 0.18f, 0.14f), Gold)
                .Box(new(0.21f, -0.56f, 0), new(0.34f, 0.18f, 0.14f), Gold);
        }
        return model.Build();
    }
}
