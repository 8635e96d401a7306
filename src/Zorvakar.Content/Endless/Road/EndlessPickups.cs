/*
 * Builds the flame rings and coins that the track pieces place along the road. Both pair a trigger
 * collider with a glowing look and hand their effect nodes to a component, FlameWheel or
 * NewEndlessCoin. A ring is a template that callers spawn and turn to the line of flight, while a
 * coin is built straight under its parent.
 */
namespace Zorvakar.Content;

/// <summary>The flame rings and the coins of the endless level.</summary>
internal static class EndlessPickups
{
    /// <summary>In metres.</summary>
    private const float RingRadius = 4.2f;
    private const float CoinReach = 2.2f;
    /// <summary>
    /// Cones around the hoop, and also the seed of their shapes, so a new count reshapes the whole
    /// blaze.
    /// </summary>
    private const int Flames = 16;

    /// <summary>The car flies through it along its y axis.</summary>
    public static Template Ring { get; } = new("Flame ring", AddRing);

    private static Mesh Hoop =>
        field ??= new MeshBuilder()
            .Torus(default, Vector3.Up, RingRadius, 0.24f, Paint.Glowing(0xFFE070), 24, 4)
            .Build();

    private static Mesh Blaze => field ??= BlazeModel();

    /// <summary>
    /// The phase turns the model about its y axis, in degrees. Loot adds 25 for each coin, so a row
    /// starts at 0, 25, 50 and looks like a ripple.
    /// </summary>
    public static void AddCoin(Node parent, Vector3 position, float phase)
    {
        var coin = parent.Child("Coin", position);
        coin.Add(new SphereCollider { Radius = CoinReach, IsTrigger = true });
        coin.Halo(Color.Hex(0xFFB020, 0.3f), 3);
        var model = coin.Child("Model", default, Quaternion.Euler(0, phase, 0)).Show(PickupModels.CoinMesh).Node;
        model.LocalScale = new Vector3(1.35f);
        var flash = coin.Child("Flash").Halo(Color.Hex(0xFFD860, 0.7f), 4).Node;
        var glints = coin.Child("Glints").Add(Sparks(count: 10, speed: 6, size: 0.6f)).Node;
        flash.Active = glints.Active = false;
        coin.Add(
            new NewEndlessCoin
            {
                Model = model,
                Quad = flash,
                collectParticles = glints,
                yAngle = 3.5f,
                animationStep = 0.6f,
                handcraftedPiece = true,
            }
        );
    }

    private static void AddRing(Node ring)
    {
        ring.Show(Hoop).CastsShadows = false;
        // A flat square, 8.4 m wide and 1 m deep along the flight axis. Its corners reach 5.9 m
        // from the centre, beyond the 4.2 m hoop.
        ring.Add(BoxCollider.Trigger(new(2 * RingRadius, 1, 2 * RingRadius)));

        var fire = ring.Child("Fire");
        fire.Halo(Color.Hex(0xFF7018, 0.35f), RingRadius * 4);
        var (outer, inner) = (fire.Child("Flames"), fire.Child("Flames"));
        outer.Show(Blaze).CastsShadows = inner.Show(Blaze).CastsShadows = false;
        // The two copies of the blaze make one full turn in opposite directions, so the loop
        // closes without a jump. The outer one's swelling follows the clock, not the clip.
        var flicker = new Clip("burn")
            .Turn(outer, Vector3.Up, (0, 0), (4, 360))
            .Turn(inner, Vector3.Up, (0, 0), (4, -360))
            .Track(_ => outer.LocalScale = new Vector3(1 + 0.05f * Noise.Smooth(Clock.Time * 12)));
        fire.Add(new Animator(flicker.Looping()));

        var burst = ring.Child("Burst").Add(Sparks(count: 45, speed: 24, size: 1.1f)).Node;
        burst.Active = false;
        ring.Add(new FlameWheel { activeWheelEffect = fire, explosionWheelEffect = burst });
    }

    private static Mesh BlazeModel()
    {
        var rng = new Rng(Flames);
        var model = new MeshBuilder();
        model.Around(
            Flames,
            i =>
            {
                var root = Vector3.Forward * (RingRadius + 0.1f);
                // The tip lies 1 to 2 m further out than the root, and its sideways shift is
                // always positive, so the flames lean the same way round the ring.
                var tip = root + new Vector3(rng.Range(0.3f, 0.8f), rng.Range(-0.3f, 0.3f), rng.Range(1, 2));
                model.Cone(root, tip, 0.62f, Paint.Glowing(i % 2 == 0 ? 0xFF4A14 : 0xFF9A1E), 4, smooth: false);
            }
        );
        return model.Build();
    }

    /// <summary>
    /// With so short a lifetime, speed sets the reach: about 24 × 0.35 = 8.4 m for a ring, 2.1 m
    /// for a coin.
    /// </summary>
    private static ParticleEmitter Sparks(int count, float speed, float size) =>
        new()
        {
            Material = ParticleEmitter.Fire,
            Burst = count,
            Spread = 180,
            StartSpeed = speed,
            StartSize = size,
            Lifetime = 0.35f,
            Palette = new Gradient(Color.Hex(0xFFE070), Color.Hex(0xFF6A14)),
        };
}
