/*
 * Makes one-shot particle effects for explosions, wreckage and pickups, and offers its spark and
 * smoke emitters for reuse. The templates go through Of, whose callback makes fresh emitters and
 * adds them to an upward-facing child node. Blast and Wreckage layer the smaller emitter makers
 * into one effect. The emitters pair a Burst with a Duration of 0, so their particles come out at
 * once; a caller that wants a stream, such as CarEffects, sets Rate and Duration on the result.
 */
namespace Zorvakar.Content;

/// <summary>Effects that play once whenever their node is switched on.</summary>
public static class Bursts
{
    /// <summary>
    /// A Spread this wide ignores where the node points, unlike the 120 of fireballs or the 70 of
    /// wreckage.
    /// </summary>
    private const float EveryWay = 180;

    private static readonly Color Hot = Color.Hex(0xFFD060);

    /// <summary>About three metres across, before its node is scaled.</summary>
    public static Template Explosion { get; } = Of("Explosion", () => Blast(balls: 30, size: 0.75f));

    /// <summary>A sharper one with a shock wave.</summary>
    public static Template Detonation { get; } =
        Of("Detonation", () => [.. Blast(balls: 22, size: 1.3f), Flash(1.5f, growth: 6, Hot, EffectMeshes.Wave)]);

    public static Template SparkShower { get; } =
        Of("Sparks", () => [Sparks(30, speed: 10, Color.Hex(0xFFF6C0)), Flash(2, 1.5f, Hot)]);

    public static Template PlankDebris { get; } =
        Wreckage("Planks", () => EffectMeshes.Splinter, 1.1f, 0x92552E, 0xE0AC6C);

    public static Template RockDebris { get; } = Wreckage("Rocks", () => EffectMeshes.Lump, 0.6f, 0x7A6660, 0xC4A48C);

    public static Template CrashDebris { get; } = Wreckage("Scrap", () => EffectMeshes.Shard, 0.5f, 0x2E2935, 0xD5DCE8);

    public static Template Collect { get; } =
        Of("Collect", () => [Glints(), Flash(1.5f, growth: 4, Hot, EffectMeshes.Wave)]);

    /// <summary>
    /// Returns a new emitter at each call, which callers rely on: CarEffects changes the rate and
    /// duration of the one it gets, and a shared emitter would carry that into the explosions.
    /// </summary>
    public static ParticleEmitter Sparks(int count, float speed, Color color) =>
        new()
        {
            Material = ParticleEmitter.Drops,
            Burst = count,
            Duration = 0,
            StartColor = color,
            StartSpeed = speed,
            StartSize = 0.12f,
            Stretch = 0.035f,
            Lifetime = 0.5f,
            Variety = 0.6f,
            Spread = EveryWay,
            Acceleration = Vector3.Down * 12,
        };

    /// <summary>
    /// A count of 0 gives no opening burst, which suits a caller that sets a Rate afterwards. Drag
    /// soon checks the outward push, so the puffs then spread mainly by Growth and drift by their
    /// acceleration.
    /// </summary>
    public static ParticleEmitter Smoke(int count, float size, Color color) =>
        new()
        {
            Burst = count,
            Duration = 0,
            StartColor = color,
            StartSize = size,
            Growth = 2.4f,
            StartSpeed = 2.5f,
            Drag = 2.5f,
            Lifetime = 1.3f,
            Spread = EveryWay,
            Spin = 50,
            Acceleration = Vector3.Up * 5,
        };

    private static Template Of(string name, Func<ParticleEmitter[]> makeEmitters) =>
        new(
            name,
            node =>
            {
                // Emitters throw along +z, so a turn of -90 degrees about x aims their cones at
                // the sky.
                var upward = node.Child("Particles", default, Quaternion.Euler(-90, 0, 0));
                foreach (var emitter in makeEmitters())
                    upward.Add(emitter);
            }
        );

    /// <summary>
    /// Size scales speed as well as bulk: Explosion's 0.75 gives fireballs of 0.465 at speed 7.5,
    /// and Detonation's 1.3 gives 0.806 at speed 13. Lifetimes stay fixed, so a bigger blast
    /// reaches further in the same time. By those lifetimes the flash goes first (0.28 s), then
    /// billows and sparks (0.5 s), fireballs (0.65 s) and last the smoke (1.3 s).
    /// </summary>
    private static ParticleEmitter[] Blast(int balls, float size) =>
        [
            new()
            {
                // Solid lumps give the fireball its body. A Growth below 1 shrinks them as they
                // cool from pale yellow to dark grey, since their colours never turn transparent.
                Mesh = EffectMeshes.Lump,
                Material = EffectMeshes.Ember,
                Burst = balls,
                Duration = 0,
                StartSize = size * 0.62f,
                Growth = 0.6f,
                StartSpeed = 10 * size,
                Drag = 7,
                Lifetime = 0.65f,
                Variety = 0.45f,
                Spread = 120,
                Spin = 120,
                Acceleration = Vector3.Up * 14,
                ColorOverLife = new Gradient(
                    (0, Color.Hex(0xFFFBD8)),
                    (0.18f, Color.Hex(0xFFD23C)),
                    (0.42f, Color.Hex(0xFF7A1A)),
                    (0.65f, Color.Hex(0xC8321E)),
                    (0.85f, Color.Hex(0x453A4A))
                ),
            },
            Smoke(8, size, Color.Hex(0x4A4050, 0.45f)),
            Billows(size),
            Sparks(20, speed: 9 * size, Hot),
            Flash(4 * size, growth: 1.4f, Hot),
        ];

    /// <summary>
    /// Soft fire that fills the gaps between the lumps. It grows where they shrink, and its colours
    /// end at alpha 0, so it thins away instead of vanishing abruptly.
    /// </summary>
    private static ParticleEmitter Billows(float size) =>
        new()
        {
            Burst = 14,
            Duration = 0,
            StartSize = size * 0.9f,
            Growth = 2,
            StartSpeed = 7 * size,
            Drag = 7,
            Lifetime = 0.5f,
            Spread = 120,
            Spin = 140,
            Acceleration = Vector3.Up * 10,
            ColorOverLife = new Gradient(
                (0, Color.Hex(0xFFFBD8)),
                (0.3f, Color.Hex(0xFFC22E, 0.9f)),
                (0.65f, Color.Hex(0xFF5A14, 0.6f)),
                (1, Color.Hex(0x8A281E, 0))
            ),
        };

    /// <summary>
    /// A single motionless particle, with Variety 0 so that it looks alike at each play. Without a
    /// material it is a glow; with EffectMeshes.Wave the same particle becomes a widening shock
    /// ring.
    /// </summary>
    private static ParticleEmitter Flash(float size, float growth, Color color, Material? material = null) =>
        new()
        {
            Material = material ?? ParticleEmitter.Fire,
            Burst = 1,
            Duration = 0,
            StartColor = color,
            StartSize = size,
            Growth = growth,
            StartSpeed = 0,
            Lifetime = 0.28f,
            Variety = 0,
        };

    /// <summary>
    /// Palette tints the glints between gold and white, and Drag brakes their fast start so that
    /// they hang around the pickup.
    /// </summary>
    private static ParticleEmitter Glints() =>
        new()
        {
            Material = EffectMeshes.Glint,
            Burst = 18,
            Duration = 0,
            Palette = new Gradient(Color.Hex(0xFFC21A), Color.White),
            StartSize = 1.4f,
            Growth = 0.4f,
            StartSpeed = 12,
            Drag = 4,
            Lifetime = 0.7f,
            Spread = EveryWay,
        };

    /// <summary>
    /// Piece is a function, so the mesh is fetched only when the emitters are made. Dark and light
    /// bound the tints of the pieces, and light also colours the dust, at alpha 0.4.
    /// </summary>
    private static Template Wreckage(string name, Func<Mesh> piece, float size, int dark, int light) =>
        Of(
            name,
            () =>
                [
                    new()
                    {
                        // These meshes are built in white, so the Palette tint shows unaltered;
                        // the constant white over life keeps it from fading.
                        Mesh = piece(),
                        Material = Material.Plain,
                        Burst = 16,
                        Duration = 0,
                        Palette = new Gradient(Color.Hex(dark), Color.Hex(light)),
                        ColorOverLife = Gradient.Constant(Color.White),
                        StartSize = size,
                        StartSpeed = 8,
                        Lifetime = 1.2f,
                        Variety = 0.5f,
                        Spread = 70,
                        Spin = 600,
                        Area = Vector3.One,
                        Acceleration = Vector3.Down * 16,
                    },
                    Smoke(5, 1.1f, Color.Hex(light, 0.4f)),
                ]
        );
}
