/*
 * Builds exhaust flames from up to three emitters: a jet, a soft glow around it and an optional
 * trail of soot or glitter. The templates differ only in colours, length and trail, which Exhaust
 * takes and hands to the emitter makers. Lick is separate: it returns one bare emitter for the
 * caller to place and start.
 */
namespace Zorvakar.Content;

/// <summary>Jets of fire along +z, for exhausts and engines.</summary>
public static class Flames
{
    public static Template Fire { get; } = Exhaust(0xFFF3B0, 0xFFA51E, 0xF2421E);

    public static Template Torch { get; } = Exhaust(0xF0FCFF, 0x4FC8FF, 0x2A48F0, length: 1.35f);

    public static Template Toxic { get; } = Exhaust(0xF6FFC8, 0x9BF02A, 0x14A850, trail: () => Soot(0x9BE05A));

    /// <summary>
    /// A length below 1 gives a short, lazy flame: drops start at 5.6 instead of 7 and so cover
    /// about 0.95 m in their 0.17 s.
    /// </summary>
    public static Template Coal { get; } = Exhaust(0xFFD070, 0xF2601E, 0x70201E, length: 0.8f, () => Soot(0x2E2935));

    public static Template Stardust { get; } = Exhaust(0xFFF0FF, 0xFF5AD2, 0x7A2EF0, length: 1.2f, Glitter);

    /// <summary>A small flame that waits to be played.</summary>
    public static ParticleEmitter Lick()
    {
        // Half length halves the speed to 3.5; the smaller drops and lower rate then scale the
        // flame down to match.
        var flame = Jet(0xFFF3B0, 0xFFA51E, 0xF2421E, length: 0.5f);
        (flame.StartSize, flame.Rate, flame.PlaysWhenEnabled) = (0.15f, 60, false);
        return flame;
    }

    /// <summary>
    /// Trail is a function, so each node that is filled gets an emitter of its own. Null means no
    /// trail.
    /// </summary>
    private static Template Exhaust(
        int core,
        int body,
        int tip,
        float length = 1,
        Func<ParticleEmitter>? trail = null
    ) =>
        new(
            "Flames",
            node =>
            {
                // The offset grows with length, as the jet's speed does: 0.2 m at length 1 and
                // 0.27 m for Torch.
                node.Child("Jet", Vector3.Forward * 0.2f * length).Add(Jet(core, body, tip, length));
                // Takes the middle colour and ignores length, so a longer flame has the same glow.
                node.Child("Glow", Vector3.Forward * 0.3f).Add(Glow(body));
                if (trail is not null)
                    node.Child("Trail", Vector3.Forward * length * 0.6f).Add(trail());
            }
        );

    /// <summary>Drawn-out drops that shrink as they cool, which stay vivid against a bright sky where added light would not.</summary>
    private static ParticleEmitter Jet(int core, int body, int tip, float length) =>
        new()
        {
            Material = ParticleEmitter.Drops,
            Stretch = 0.05f,
            FollowsNode = true,
            Rate = 110,
            Lifetime = 0.17f,
            StartSpeed = 7 * length,
            StartSize = 0.29f,
            Growth = 0.12f,
            Spread = 2.5f,
            Variety = 0.2f,
            ColorOverLife = new Gradient(
                (0.1f, Color.Hex(core)),
                (0.45f, Color.Hex(body)),
                (0.8f, Color.Hex(tip)),
                (1, Color.Hex(tip, 0))
            ),
        };

    /// <summary>
    /// Short-lived, overlapping puffs, about 20 * 0.12 = 2.4 at a time, which make the glow waver.
    /// </summary>
    private static ParticleEmitter Glow(int color) =>
        new()
        {
            Material = ParticleEmitter.Fire,
            FollowsNode = true,
            Rate = 20,
            Lifetime = 0.12f,
            StartSpeed = 3,
            StartSize = 1.2f,
            StartColor = Color.Hex(color, 0.5f),
        };

    /// <summary>
    /// Unlike the jet, it isn't set to follow the node. With 0.75 of the car's velocity the puffs
    /// fall behind and leave a trail.
    /// </summary>
    private static ParticleEmitter Soot(int color) =>
        new()
        {
            Rate = 24,
            Lifetime = 0.6f,
            StartSpeed = 3,
            StartSize = 0.35f,
            Growth = 4,
            StartColor = Color.Hex(color, 0.6f),
            InheritedVelocity = 0.75f,
            Acceleration = Vector3.Up * 2,
        };

    /// <summary>
    /// Inherits a little more velocity than soot, so the glints stay closer to the car, and its
    /// wider Spread scatters them around the jet.
    /// </summary>
    private static ParticleEmitter Glitter() =>
        new()
        {
            Material = EffectMeshes.Glint,
            Rate = 26,
            Lifetime = 0.5f,
            StartSpeed = 3.5f,
            StartSize = 0.5f,
            Spread = 25,
            Palette = new Gradient(Color.Hex(0xFFE66A), Color.Hex(0x8FE3FF)),
            InheritedVelocity = 0.8f,
        };
}
