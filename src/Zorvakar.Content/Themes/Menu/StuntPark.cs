/*
 * Builds the menu's show track, with its burning ring, balloons and an oasis with a working oil
 * pump. Layout describes the track by chaining shapes through Extend, and TrackScenery turns it
 * into scenery when it is first needed. Small props go through Single, which RollingRoad uses too,
 * and moving things are made directly as nodes. Ring, landing, landmarks and sightlines are placed
 * by fixed coordinates, so a change to the track's course has to be carried over to them by hand.
 */
namespace Zorvakar.Content;

/// <summary>A show track with a jump through fire and a loop, and the oasis beside it.</summary>
internal static class StuntPark
{
    private const float Width = 8;
    private const float Ground = -6;

    private static readonly Lazy<Scenery> Still = new(() => TrackScenery.Build(Layout()));
    private static readonly Lazy<Scenery> Station = Single(Roadside.FillingStation);
    private static readonly Lazy<Scenery> Palms = Single(Seaside.PalmIsland);
    private static readonly Lazy<Scenery> Balloon = Single(Aloft.Balloon);
    private static readonly Lazy<Scenery> PumpFrame = Single(Roadside.PumpFrame);
    private static readonly Lazy<Scenery> PumpBeam = Single(Roadside.PumpBeam);

    /// <summary>
    /// One whole sine across u lets the texture repeat sideways without a seam, since the noise
    /// that bends the stripes depends on v alone. On a crest the blend is (1 - 0.7) * 2 = 0.6, so
    /// foam keeps some of the blue.
    /// </summary>
    private static readonly Texture Ripples = Texture.Generate(
        64,
        32,
        (u, v) =>
            Color
                .Hex(0x2CB0D8)
                .LerpTo(Color.Hex(0xD0F8FF), (Scalar.Sin(u * 360 + Noise.Smooth(v * 9) * 300) - 0.7f) * 2),
        repeats: true
    );

    public static Vector3 Oasis => new(60, Ground, 75);

    public static void Build(Node root, Node camera)
    {
        root.Child("Track").Add(new SceneryRenderer(Still));
        // A quarter turn points the ring's axis along x, the way the cars jump.
        AddFireRing(root.Child("Fire ring", new(44, 9.5f, 0), Quaternion.Euler(0, 90, 0)));
        AddOasis(root.Child("Oasis", Oasis));

        var balloons = root.Child("Balloons");
        balloons.Add(new ParallaxMovement { target = camera, multiplier = 0.5f });
        foreach (var place in (ReadOnlySpan<Vector3>)[new(130, 42, 190), new(260, 60, 130), new(300, 38, -10)])
            balloons.Child("Balloon", place).Add(new SceneryRenderer(Balloon));
    }

    /// <summary>One prop that is modelled only when it is first drawn.</summary>
    public static Lazy<Scenery> Single(PropModel model) =>
        new(() =>
        {
            // Runs once for each Lazy, so renderers that are given the same one share its mesh.
            var scenery = new Scenery();
            scenery.Add(new SceneryPiece(new Prop(model).Variants[0], Matrix4x4.Identity));
            return scenery;
        });

    private static TrackLayout Layout()
    {
        List<RibbonPoint> runUp = [];
        // Each shape starts from the pose that Extend returned for the one before, which keeps the
        // ribbon unbroken.
        var end = Extend(runUp, TrackShapes.Arc(new TrackPose(new(-90, 0, 0), 90, 0), 98, 0), RoadKind.Road);
        Extend(runUp, TrackShapes.Arc(end, 26, 24), RoadKind.Ramp);

        List<RibbonPoint> runOut = [];
        // The landing starts from a pose of its own, as nothing joins it to the ramp. Changing the
        // run-up therefore means checking the jump through the ring at x 44 to the landing at x
        // 55.
        end = Extend(runOut, TrackShapes.Arc(new TrackPose(new(55, 4, 0), 90, -18), 26, 0), RoadKind.Landing);
        var loop = TrackShapes.Loop(Extend(runOut, TrackShapes.Arc(end, 10, 0), RoadKind.Road), 12, 10).ToList();
        // Slides the loop sideways while it turns, from z 0 to almost 9, so that the way out
        // passes a metre beside the 8 wide way in. Directions stay as they were. The arches
        // further on stand at Width + 1 for this reason.
        var drifting = loop.Select(
            (pose, i) =>
                pose with
                {
                    Position = pose.Position.WithZ(Scalar.SmoothStep(0, Width + 1, (float)i / loop.Count)),
                }
        );
        end = Extend(runOut, drifting, RoadKind.Loop);
        Extend(runOut, TrackShapes.Sweep(end.Level, 260, rise: 12), RoadKind.Road);

        // The road's height of 3 over ground at -6 gives PropPlanter a clearance of 9, and so
        // arches 30 wide and 20 high.
        Landmark Mark(LandmarkKind kind, float x, float z, int variant = 0) =>
            new(kind, new(x, Ground, z), 90, 3, Width, variant);
        // Course joins both ribbons, so rows of props run on past the jump. Sightlines keep props
        // out of the view of the ring, the oasis and the rolling road's room.
        return new TrackLayout
        {
            Theme = Theme.Arizona,
            Seed = 4,
            Ribbons = [new(runUp), new(runOut)],
            Course = [.. runUp, .. runOut],
            GroundHeight = Ground,
            Landmarks =
            [
                Mark(LandmarkKind.Below, 44, 0),
                Mark(LandmarkKind.Arch, 195, Width + 1, 1),
                Mark(LandmarkKind.Beside, 150, 50),
                Mark(LandmarkKind.Arch, 280, Width + 1),
            ],
            Sightlines =
            [
                new(new(0, Ground + 2.5f, -45), new(70, 30, 0)),
                Bounds.Around(Oasis + new Vector3(-4, 0, -6), new(70, 30, 62)),
                RollingRoad.Area,
            ],
        };
    }

    private static TrackPose Extend(List<RibbonPoint> road, IEnumerable<TrackPose> poses, RoadKind kind)
    {
        // Listed once, because the poses may be a lazy query and are read twice. At least one is
        // needed, or there is no last pose to return.
        var laid = poses.ToList();
        road.AddRange(laid.Select(pose => new RibbonPoint(pose.Position, pose.Forward, pose.Up, Width, kind)));
        return laid[^1];
    }

    private static void AddFireRing(Node ring)
    {
        const float Radius = 5;
        const int Torches = 8;
        var stand = new MeshBuilder().Torus(Vector3.Zero, Vector3.Forward, Radius, 0.28f, Paint.Glowing(0xFF8A28));
        // The legs spread from 5 to 7.5 and end a metre under the ground: -6 - 9.5 - 1 = -16.5
        // from the ring's centre. This reads the ring's position, so it must be set before the
        // call.
        stand.BothSides(() =>
            stand.Strut(new(Radius, 0, 0), new(Radius + 2.5f, Ground - ring.Position.Y - 1, 0), 0.3f, 0x4A3A40)
        );
        ring.Show(stand.Build());

        // The torches hang on a node of their own, so that they circle while the ring and its legs
        // stand still.
        var wheel = ring.Child("Torches");
        wheel.Add(new RingParticleScript { speed = new(0, 0, 90) });
        foreach (var place in RoundShapes.Circle(Vector3.Zero, Vector3.Right * Radius, Vector3.Up * Radius, Torches))
        {
            wheel
                .Child("Torch", place)
                .Add(
                    new ParticleEmitter
                    {
                        Material = ParticleEmitter.Fire,
                        StartColor = Color.Hex(0xFF7020),
                        Rate = 24,
                        Lifetime = 0.55f,
                        StartSize = 2.3f,
                        Growth = 0.4f,
                        Spread = 180,
                        Acceleration = Vector3.Up * 7,
                    }
                );
        }
    }

    private static void AddOasis(Node oasis)
    {
        oasis.Child("Filling station", new(2, 0.8f, 10), Quaternion.Euler(0, 30, 0)).Add(new SceneryRenderer(Station));
        oasis.Child("Palms", new(-20, -1.2f, 20)).Add(new SceneryRenderer(Palms));

        var channel = oasis.Child("Channel", new(0, 1.2f, -9), Quaternion.Euler(0, 18, 0));
        // The block's top, at -3 + 2.95, lies 0.05 under the water, which keeps the two surfaces
        // from flickering through each other. The water is 3.8 wide in a bed of 5, leaving 0.6 of
        // bank on either side.
        channel.Show(new MeshBuilder().Block(new(0, -3, 0), new(90, 2.95f, 5), 0xC9A58A).Build());
        var water = new MeshBuilder().TexturedQuad(
            new(-45, 0, -1.9f),
            new(-45, 0, 1.9f),
            new(45, 0, 1.9f),
            new(45, 0, -1.9f),
            Color.White,
            new(14, 1)
        );
        channel
            .Child("Water")
            .Show(water.Build(), Material.Unlit(Color.White, Ripples))
            .Node.Add(new RiverFlow { speedX = -0.005f });

        var pump = oasis.Child("Oil pump", new(20, 0.5f, -4), Quaternion.Euler(0, 215, 0));
        pump.Add(new SceneryRenderer(PumpFrame));
        var beam = pump.Child("Beam", Roadside.PumpPivot);
        beam.Add(new SceneryRenderer(PumpBeam));
        // The engine coughs out a puff of exhaust at the end of each stroke.
        var exhaust = MachineSites.Puff(pump, new(-4.2f, 4.4f, 0), new(0.4f, 0, 0.4f));
        (exhaust.Burst, exhaust.StartSize, exhaust.StartSpeed) = (8, 1.1f, 2.5f);
        exhaust.StartColor = Color.Hex(0x5E5A66).WithAlpha(0.55f);
        // The clip's events reach the exhaust through this listener: OnAnimationEvent raises
        // AnimationEvent, which plays the burst.
        var strokes = pump.Add<AnimationEventListener>();
        strokes.AnimationEvent.Add(exhaust.Play);
        // The beam swings from -14 to 14 degrees and back in 3.6 seconds, ending as it began so
        // that the loop is smooth. The puffs come at 1.8, the turning point, and at 3.55, just
        // before the clip starts over.
        pump.Add(
            new Animator(
                new Clip("nod")
                    .Turn(
                        beam,
                        Vector3.Forward,
                        (0, -14),
                        (1.8f, 14, Ease.EaseInOutSine),
                        (3.6f, -14, Ease.EaseInOutSine)
                    )
                    .Event(1.8f, strokes.OnAnimationEvent)
                    .Event(3.55f, strokes.OnAnimationEvent)
                    .Looping()
            )
        );
        // A rod's head is a child of the beam and rides with it, while its foot belongs to the
        // pump and stays put; the line has to follow both ends.
        foreach (var (x, foot) in (ReadOnlySpan<(float, float)>)[(5.6f, 0), (-4.2f, 2.2f)])
        {
            var rod = pump.Child("Rod");
            rod.Add(new LineRenderer { Width = 0.18f, Color = Color.Hex(0x30303A) });
            rod.Add(
                new OilPumpLine
                {
                    pointends = [beam.Child("Rod head", new(x, 0, 0)), pump.Child("Rod foot", new(x, foot, 0))],
                }
            );
        }
    }
}
