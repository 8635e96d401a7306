/*
 * Gathers the templates for a car's coin, speed lines, dust, electrocution and default exhaust
 * flame into one set of references. Dust is made twice by one method with different colour, growth
 * and lifetime, while the larger effects have methods that fill a node. Electrocution reuses
 * emitters from Bursts, turning their single bursts into streams.
 */
namespace Zorvakar.Content;

/// <summary>The effects that every car in a level carries.</summary>
public static class CarEffects
{
    /// <summary>
    /// This and Streak stand above All, so they are set before any callback of its templates can
    /// run.
    /// </summary>
    private static readonly Color Spark = Color.Hex(0x8FE3FF);

    private static readonly Material Streak = Material.Overlay(Color.White, Textures.Disc);

    public static GameData.CarEffectsReferences All { get; } =
        new(
            Coin: new Template("Flip coin", node => PickupModels.AddCoin(node)),
            SpeedLines: new Template("Speed lines", AddSpeedLines),
            Dust: Dust("Dust", Color.Hex(0xF2EEF0, 0.55f), growth: 4, lifetime: 0.8f),
            DesertDust: Dust("Desert dust", Color.Hex(0xFBE3BC, 0.55f), growth: 4.5f, lifetime: 0.5f),
            ElectricityDeath: new Template("Electrocution", AddElectrocution),
            ExhaustFlamesDefault: Flames.Fire
        );

    /// <summary>
    /// The turn points +z backward and 25 degrees upward, so puffs leave behind the car. They
    /// inherit only 0.55 of its velocity, which lets the car pull away from them.
    /// </summary>
    private static Template Dust(string name, Color color, float growth, float lifetime) =>
        new(
            name,
            node =>
                node.Child("Puffs", default, Quaternion.Euler(-25, 180, 0))
                    .Add(
                        new ParticleEmitter
                        {
                            StartColor = color,
                            StartSize = 0.5f,
                            Growth = growth,
                            Lifetime = lifetime,
                            StartSpeed = 3.5f,
                            Spread = 25,
                            Spin = 90,
                            Drag = 2.5f,
                            InheritedVelocity = 0.55f,
                            Acceleration = Vector3.Up,
                            MaxParticles = 50,
                        }
                    )
        );

    /// <summary>
    /// Streaks appear throughout a box 26 long and move with the node. Alpha starts at 0 and peaks
    /// at 0.3 of the 0.45 s lifetime, about 0.14 s in, so they don't pop into view.
    /// </summary>
    private static void AddSpeedLines(Node node) =>
        node.Child("Streaks")
            .Add(
                new ParticleEmitter
                {
                    Material = Streak,
                    FollowsNode = true,
                    Area = new Vector3(5, 7, 26),
                    Spread = 0,
                    StartSize = 0.13f,
                    Stretch = 0.11f,
                    Lifetime = 0.45f,
                    ColorOverLife = new Gradient(
                        (0, Color.White.WithAlpha(0)),
                        (0.3f, Color.White),
                        (1, Color.White.WithAlpha(0))
                    ),
                }
            );

    private static void AddElectrocution(Node node)
    {
        // Glow, bolts and sparks stop together after this time; smoke runs twice as long, to 5 s.
        const float Seconds = 2.5f;
        node.Add(Crackle(rate: 14, size: 6, Spark.WithAlpha(0.6f)));
        // Swaps the glow for a mesh. The tint is white because Bolt already carries its own blue.
        var bolts = node.Add(Crackle(rate: 110, size: 2.2f, Color.White));
        (bolts.Mesh, bolts.Material) = (EffectMeshes.Bolt, EffectMeshes.Unlit);
        // Keeps the opening burst of 20 and adds a stream of 50 a second.
        var sparks = node.Add(Bursts.Sparks(20, speed: 11, Spark));
        (sparks.Rate, sparks.Duration) = (50, Seconds);
        // No burst, so smoke builds up gradually at 10 puffs a second.
        var smoke = node.Add(Bursts.Smoke(0, size: 1.2f, Color.Hex(0x3B3545, 0.6f)));
        (smoke.Rate, smoke.Duration) = (10, 2 * Seconds);

        // The very short lifetime makes the flicker: at 110 a second only about 110 * 0.12 = 13
        // bolts show at once, scattered through a box roughly the size of a car.
        static ParticleEmitter Crackle(float rate, float size, Color color) =>
            new()
            {
                Material = ParticleEmitter.Fire,
                FollowsNode = true,
                Rate = rate,
                Duration = Seconds,
                StartSize = size,
                StartColor = color,
                StartSpeed = 0,
                Lifetime = 0.12f,
                Area = new Vector3(2.2f, 1.6f, 4),
            };
    }
}
