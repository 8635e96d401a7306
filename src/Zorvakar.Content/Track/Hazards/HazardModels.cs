/*
 * Builds the deadly parts of obstacles: saws, spiked rollers and electric arcs. The Add methods
 * hang a tagged collider and its moving look under a parent node and return the new node; the
 * others make meshes, emitters or colliders for them. In saws and rollers the collider sits beside
 * the turning part, not on it, so the shape that kills stays still while the look spins. Arcs
 * switch between ready-made meshes and carry a moving band of light on top.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>The parts that kill. Blades and drums turn about x.</summary>
internal static class HazardModels
{
    /// <summary>A jagged streak that wanders across the width and breaks off here and there.</summary>
    private static readonly Texture Streak = Texture.Generate(
        16,
        64,
        (u, v) =>
        {
            var centre = 0.5f + 0.35f * Noise.Smooth(v * 14);
            // Full at the streak's centre and zero a sixth of the width away: at a distance of 0.1
            // it is 0.4. The second factor drops to zero where its noise is below -0.6, which
            // makes the breaks.
            var brightness =
                Scalar.Clamp01(1 - Math.Abs(u - centre) * 6) * Scalar.Clamp01(Noise.Smooth(v * 5, 7) + 0.6f);
            return Color.White.WithAlpha(brightness);
        },
        repeats: true
    );

    /// <summary>A spinning blade whose rim kills.</summary>
    public static Node AddSaw(Node parent, Vector3 centre, float radius, Mesh blade, float width)
    {
        var saw = parent.Child("Saw", centre);
        saw.Tag = Tags.CircleSaw;
        // The hull is put on the saw node, which does not turn. At 0.92 of the radius it lies
        // between the roots of the teeth at 0.8 and their tips at 1, so the outermost tips can
        // pass without touching.
        saw.Add(Drum(radius * 0.92f, width));
        var disc = saw.Child("Blade");
        disc.Show(blade);
        disc.Add(new Rotator { rotationValues = new(-500, 0, 0) });
        return saw;
    }

    /// <summary>Three blades on one arbor, so that the set is as wide as a car's lane.</summary>
    public static Mesh Blades(float radius, float width)
    {
        const int teeth = 16;
        List<Vector2> outline = [];
        for (var i = 0; i < teeth; i++)
        {
            // Each tooth takes 22.5 degrees and two points: a root, and a tip only 3 degrees
            // further on. That gives a steep front and a long back over the remaining 19.5
            // degrees.
            var angle = 360f * i / teeth;
            outline.Add(new Vector2(Scalar.Cos(angle), Scalar.Sin(angle)) * radius * 0.8f);
            outline.Add(new Vector2(Scalar.Cos(angle + 3), Scalar.Sin(angle + 3)) * radius);
        }
        var model = new MeshBuilder().Axle(Vector3.Zero, width + 0.5f, radius * 0.12f);
        foreach (var x in (float[])[-width / 2, 0, width / 2])
        {
            // The outline lies in the xy plane, so the yaw of 90 turns the blade to face along x,
            // the axis it spins about. The placement is undone at the end of each pass.
            using var _ = model.At(Vector3.Right * x, yaw: 90);
            model
                .Extrude(outline, 0.1f, Red, Chrome)
                .Cylinder(Vector3.Back * 0.1f, Vector3.Forward * 0.1f, radius * 0.35f, Red);
        }
        return model.Build();
    }

    /// <summary>A spiked drum that takes the car's body round with it.</summary>
    public static Node AddRoller(Node parent, Vector3 centre, float radius, float width)
    {
        var roller = parent.Child("Roller", centre);
        // Only this child has the Rotator. The spikes' collider, the sparks and the camera are its
        // siblings, so they are not carried round.
        var drum = roller.Child("Drum");
        drum.Show(SpikedDrum(radius, width));
        drum.Add(new Rotator { rotationValues = new(-170, 0, 0) });
        var spikes = roller.Child("Spikes");
        spikes.Tag = Tags.Spikes;
        spikes.Add(Drum(radius, width));

        var sparks = roller.Child("Sparks");
        sparks.Add(Sparks(90));
        // The camera stands 11 beyond the drum's end and is turned to the roller before being
        // switched off. DeathRollerSparks receives it along with the sparks.
        var view = roller.Child("Death camera", new(width / 2 + 11, 5, -9));
        view.Face(roller.Position);
        var camera = view.Add(new VirtualCamera());
        view.Active = false;
        roller.Add(
            new DeathRollerSparks
            {
                theSparks = sparks,
                Radius = radius + 0.2f,
                Cam = camera,
            }
        );
        return roller;
    }

    public static ParticleEmitter Sparks(float rate) =>
        new()
        {
            Material = ParticleEmitter.Fire,
            Rate = rate,
            Spread = 50,
            StartSpeed = 13,
            StartSize = 0.22f,
            Stretch = 0.05f,
            Lifetime = 0.5f,
            Acceleration = Vector3.Down * 12,
            StartColor = Color.Hex(0xFFC04A),
        };

    /// <summary>A jagged arc between two points.</summary>
    public static Mesh Bolt(Vector3 from, Vector3 to, Rng rng)
    {
        const int kinks = 9;
        // Nine pieces need ten points. The first and last get no offset, so the bolt meets both
        // its ends exactly, while the eight between are shaken by the generator, whose state moves
        // on with each.
        var path = Enumerable
            .Range(0, kinks + 1)
            .Select(i => from.LerpTo(to, (float)i / kinks) + (i is 0 or kinks ? default : rng.InCube() * 0.55f));
        return new MeshBuilder().Tube([.. path], 0.09f, Paint.Glowing(0xA8F0FF), 4).Build();
    }

    /// <summary>An insulated column with a ball on top, at that height.</summary>
    public static MeshBuilder Coil(this MeshBuilder model, Vector3 foot, float height)
    {
        model
            .Block(foot, new(1.1f, 0.5f, 1.1f), Yellow)
            .Cylinder(foot, foot + Vector3.Up * height, 0.22f, DarkSteel, 8);
        // Rings begin above the foot and stop short of the ball. A height of 3 gives rings at 0.9,
        // 1.45 and 2; a height of 1.4 or less gives none.
        for (var y = 0.9f; y < height - 0.5f; y += 0.55f)
            model.Torus(foot + Vector3.Up * y, Vector3.Up, 0.36f, 0.13f, Paint.Glossy(0xD9772E), 8, 4);
        return model.Sphere(foot + Vector3.Up * height, 0.6f, Chrome, 10);
    }

    /// <summary>Arcs that flicker between the points of each pair, and a volume that electrifies.</summary>
    public static Node AddArcs(Node parent, IReadOnlyList<(Vector3 From, Vector3 To)> pairs, BoxCollider volume)
    {
        const int shapes = 3;
        const float flicker = 0.06f;
        // Seeded with the number of pairs, so the same input gives the same arcs on each build.
        // The one generator is used for all the shapes, which is why they differ from each other.
        var rng = new Rng(pairs.Count);
        var arcs = parent.Child("Arcs");
        arcs.Tag = Tags.Lightning;
        // The node sits at the parent's origin, so the volume and the pairs are both given in the
        // parent's space.
        arcs.Add(volume);
        var meshes = new Mesh[shapes];
        for (var i = 0; i < shapes; i++)
            meshes[i] = pairs
                .Aggregate(new MeshBuilder(), (model, pair) => model.Add(Bolt(pair.From, pair.To, rng)))
                .Build();
        var look = arcs.Show(meshes[0]);
        look.CastsShadows = false;
        // Shows the next mesh after each 0.06 seconds: at 0.13 the index is 2. The clip lasts
        // 0.18, one round of the three, and the remainder keeps the index in range at its very
        // end.
        arcs.Add(
            new Animator(
                new Clip("flicker")
                    .Track(time => look.Mesh = meshes[(int)(time / flicker) % shapes])
                    .Lasting(shapes * flicker)
                    .Looping()
            )
        );
        arcs.Child("Glow", volume.Center).Halo(Color.Hex(0x58C8FF, 0.5f), 11);
        foreach (var (from, to) in pairs)
            AddCrackle(arcs, from, to);
        return arcs;
    }

    /// <summary>A band of light along an arc that races along it and swells until it snaps back.</summary>
    private static void AddCrackle(Node arcs, Vector3 from, Vector3 to)
    {
        const float halfWidth = 0.16f;
        const float metresATexture = 3;
        var length = Vector3.Distance(from, to);
        // Placed midway and turned so that its y axis runs along the arc, which lets the band
        // below be drawn as a plain upright quad of that length.
        var crackle = arcs.Child("Crackle", (from + to) / 2, Quaternion.Between(Vector3.Up, to - from));
        // The texture is repeated once per 3 metres, so an arc of 6 shows it twice. This relies on
        // the streak being generated as repeating.
        var band = new MeshBuilder().TexturedQuad(
            new(-halfWidth, -length / 2, 0),
            new(-halfWidth, length / 2, 0),
            new(halfWidth, length / 2, 0),
            new(halfWidth, -length / 2, 0),
            Color.White,
            new(1, length / metresATexture)
        );
        crackle.Show(band.Build(), Material.Additive(Color.Hex(0xB8ECFF), Streak)).CastsShadows = false;
        crackle.Add<LightningAnim>();
    }

    /// <summary>
    /// The hull of two rings of 12 points, one at each end along x, is a closed twelve-sided drum.
    /// </summary>
    private static MeshCollider Drum(float radius, float width) =>
        MeshCollider.Hull([
            .. RoundShapes.Circle(Vector3.Left * width / 2, Vector3.Up * radius, Vector3.Forward * radius, 12),
            .. RoundShapes.Circle(Vector3.Right * width / 2, Vector3.Up * radius, Vector3.Forward * radius, 12),
        ]);

    private static Mesh SpikedDrum(float radius, float width)
    {
        const int rows = 9;
        // With a radius of 1 the core is 0.68 and the spikes reach 1.15, while the collider made
        // by AddRoller has the radius itself.
        var core = radius * 0.68f;
        var model = new MeshBuilder()
            .Cylinder(Vector3.Left * width / 2, Vector3.Right * width / 2, core, Paint.Glossy(Red), 14)
            .Axle(Vector3.Zero, width + 1.2f, core * 0.45f);
        return model
            .Around(
                rows,
                row =>
                {
                    // Odd rows start 0.55 further along, half the spacing, so the spikes are
                    // staggered. With a width of 4, row 0 has them at -1.5, -0.4, 0.7 and 1.8, and
                    // row 1 at -0.95, 0.15 and 1.25.
                    for (var x = -width / 2 + 0.5f + row % 2 * 0.55f; x < width / 2; x += 1.1f)
                        model.Cone(new(x, core - 0.1f, 0), new(x, radius + 0.15f, 0), 0.3f, Chrome, 5);
                },
                Vector3.Right
            )
            .Build();
    }
}
