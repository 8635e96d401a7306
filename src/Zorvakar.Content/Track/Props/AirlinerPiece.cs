/*
 * Stages an airliner landing beside the road without laying any road itself. The method places a
 * site at the cursor and reserves the space at once, but builds the runway, the plane and its
 * animation in the WhenLaid callback, because their height depends on the layout's ground. The
 * plane then waits inactive until the car event at the site switches it on, and a single clip
 * carries it through approach, touchdown and roll-out. Meshes, clip and smoke share one frame:
 * metres, with z ahead from the cursor and the plane's origin at wheel level.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class AirlinerPiece
{
    /// <summary>Metres from the middle of the road to the middle of the runway, on the far side.</summary>
    private const float RunwayOffset = 75;

    /// <summary>
    /// With the offset of 75 the asphalt lies 55 to 95 m from the road's middle. The plane reaches
    /// 17.3 m to either side of its own line, so it stays within the half width of 20.
    /// </summary>
    private const float RunwayWidth = 40;

    /// <summary>Metres of runway behind the cursor and ahead of it.</summary>
    private const float RunwayBehind = 120;
    private const float RunwayAhead = 750;

    /// <summary>Seconds from the car's passing to the touchdown, and where that is, in metres ahead of the cursor.</summary>
    private const float Touchdown = 4.3f;
    /// <summary>
    /// Both the clip and the painted touchdown marks are placed from this. The clip's last key is
    /// 380 m further on, at 620, which leaves 130 m of runway. The touchdown time has to stay
    /// between the fixed keys at 3.6 and 5.6 s, or the clip's keys fall out of order.
    /// </summary>
    private const float TouchdownAhead = 240;

    private static readonly Paint Livery = 0xF4F1EC;
    private static readonly Paint Belly = 0xC9CCD6;
    private static readonly Paint Stripe = 0x2AA6B8;
    private static readonly Paint Tail = 0xF2588E;
    private static readonly Paint Windows = 0x2E3450;
    private static readonly Paint Tyre = 0x2B2236;
    private static readonly Paint Asphalt = 0x55515F;
    private static readonly Paint Marking = 0xF6F2EA;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// An airliner that comes in over the car's shoulder as it passes the cursor and lands on a runway on the far
        /// side, its tyres smoking as they touch. It wants open ground on that side for the next 750 m. The cursor stays.
        /// </summary>
        public TrackBuilder Airliner()
        {
            var site = track.Place("Airfield");
            site.Add(track.Curtain());
            var side = -RunwayOffset;
            // The box is 135 m wide about x = -57.5, so it runs from 10 m on the near side of the
            // road's middle to 30 m past the runway's far edge. Along the road it matches the
            // runway, from -120 to 750.
            track.KeepClear(
                new(side / 2 - RunwayWidth / 2, 0, (RunwayAhead - RunwayBehind) / 2),
                new(-side + RunwayWidth * 1.5f, 300, RunwayAhead + RunwayBehind)
            );
            track.WhenLaid(layout =>
            {
                // The runway and the clip's positions are relative to the site, so the ground's
                // height has to be too. With the ground at 2 and the site at 12 this is -10, and
                // the approach starts 48 m above the site.
                var ground = layout.GroundHeight - site.Position.Y;
                site.Child("Runway", new(side, ground, 0)).Show(RunwayModel());

                var plane = site.Child("Airliner");
                // The clip moves the plane but pitches only this child, so the smoke nodes, which
                // hang on the plane itself, stay level at the runway.
                var model = plane.Child("Body");
                model.Show(PlaneModel.Value);
                List<Node> dusts = [];
                // These places match the main wheels in the plane's mesh, at x = 3.2 either way
                // and z = -1.5. Move the gear and the smoke has to follow.
                foreach (var x in (float[])[-3.2f, 3.2f])
                {
                    var dust = plane.Child("Tyre smoke", new(x, 0.3f, -1.5f));
                    dust.Add(TyreSmoke());
                    dust.Active = false;
                    dusts.Add(dust);
                }
                var tyreDust = plane.Add(new PlaneTireDust { planeDusts = dusts });

                // The average speed falls from key to key: 280 m in the first 3.6 s is about 78
                // m/s, then about 71 up to the touchdown, 62, 48 and at last 26. Changing one time
                // or distance alone makes a visible jerk. The pitch peaks at 6 degrees on
                // touchdown and is gone 1.3 s later.
                var landing = new Clip("landing")
                    .Move(
                        plane,
                        (0, new(side, ground + 58, TouchdownAhead - 330)),
                        (3.6f, new(side, ground + 4, TouchdownAhead - 50)),
                        (Touchdown, new(side, ground, TouchdownAhead)),
                        (6, new(side, ground, TouchdownAhead + 105)),
                        (9, new(side, ground, TouchdownAhead + 250)),
                        (14, new(side, ground, TouchdownAhead + 380), Ease.EaseOutQuad)
                    )
                    .Turn(model, Vector3.Left, (0, 3), (3.6f, 5), (Touchdown, 6), (5.6f, 0))
                    .Event(Touchdown, tyreDust.DoTireDust);

                // Only the player's car sets it off: traffic ahead would have it land unseen. Once down, it stays down.
                plane.Add(new Animator(landing));
                plane.Active = false;
                site.Add<CarTriggerEventSender>().OntriggerEnterEvent.Add(() => plane.Active = true);
            });
            return track;
        }
    }

    /// <summary>
    /// Makes a new emitter on each call, one for each side's wheels. The burst of 24 and 40 a
    /// second for 1.2 s give about 72 puffs, and the last fades some 3 s after the start.
    /// </summary>
    private static ParticleEmitter TyreSmoke() =>
        new()
        {
            Burst = 24,
            Rate = 40,
            Duration = 1.2f,
            Area = new(1.5f, 0.2f, 1),
            Spread = 60,
            StartSpeed = 4,
            StartSize = 2.2f,
            Growth = 3.5f,
            Lifetime = 1.8f,
            Drag = 1.5f,
            Acceleration = Vector3.Up * 0.6f,
            StartColor = Color.Hex(0xECE4DA, 0.85f),
        };

    /// <summary>
    /// Built about the runway's own centre line, with z = 0 level with the cursor, so z means the
    /// same here as in the clip. Markings sit at 0.12, the asphalt's thickness, and have to change
    /// with it.
    /// </summary>
    private static Mesh RunwayModel()
    {
        var model = new MeshBuilder().Block(
            new(0, 0, (RunwayAhead - RunwayBehind) / 2),
            new(RunwayWidth, 0.12f, RunwayAhead + RunwayBehind),
            Asphalt
        );
        for (var z = -RunwayBehind + 40; z < RunwayAhead - 20; z += 30)
            model.Block(new(0, 0.12f, z), new(0.9f, 0.02f, 14), Marking);
        foreach (var x in (float[])[-RunwayWidth / 2 + 1, RunwayWidth / 2 - 1])
            model.Block(
                new(x, 0.12f, (RunwayAhead - RunwayBehind) / 2),
                new(0.6f, 0.02f, RunwayAhead + RunwayBehind - 4),
                Marking
            );
        // Eight bars from x = -12.6 to 12.6, each 1.8 wide with gaps as wide. They end at z = -95,
        // short of the first centre dash, which begins at -87.
        for (var i = 0; i < 8; i++)
        {
            var x = (i - 3.5f) * 3.6f;
            model.Block(new(x, 0.12f, -RunwayBehind + 14), new(1.8f, 0.02f, 22), Marking);
        }
        // One pair lies 20 m before the touchdown point and the other 40 m after it, so the wheels
        // meet the ground between them.
        foreach (var z in (float[])[TouchdownAhead - 20, TouchdownAhead + 40])
        {
            foreach (var x in (float[])[-7, 7])
                model.Block(new(x, 0.12f, z), new(4, 0.02f, 16), Marking);
        }
        return model.Build();
    }

    /// <summary>A twin-engined airliner along +z, standing on its wheels at the origin.</summary>
    private static readonly Lazy<Mesh> PlaneModel = new(() =>
    {
        const float radius = 2.1f;
        const float axis = 3.6f;
        var model = new MeshBuilder();
        // Each point is a radius and a place along the axis, from tail to nose. The zero radius at
        // either end closes the hull.
        LathePoint[] fuselage =
        [
            new(0, -18, Livery),
            new(0.5f, -17.6f, Livery),
            new(1.1f, -15.5f, Livery),
            new(1.8f, -11, Livery),
            new(radius, -6, Livery),
            new(radius, 10, Livery),
            new(1.95f, 13, Livery),
            new(1.55f, 15.4f, Livery),
            new(0.9f, 16.9f, Livery),
            new(0, 17.6f, Livery),
        ];
        model.Lathe(new(0, axis, 0), Vector3.Forward, fuselage, sides: 14);
        // The stripe and the windows are a few centimetres wider than the hull's diameter, or its
        // sides would swallow them.
        model.Box(new(0, axis - 0.5f, -1), new(radius * 2 + 0.04f, 0.35f, 24), Stripe);
        model.Box(new(0, axis - 1.6f, 0), new(radius * 1.5f, 0.9f, 20), Belly);
        model.Box(new(0, axis + 0.5f, -1.5f), new(radius * 2 + 0.05f, 0.32f, 22), Windows);
        model.Box(new(0, axis + 0.9f, 15.3f), new(2.2f, 0.5f, 1.1f), Windows);

        // Swept wings, tapering to their tips, with an engine under each.
        foreach (var side in (float[])[-1, 1])
        {
            // The root starts at x = 1.5, inside the hull, so the joint is hidden. The tip lies 7
            // m further back and 1 m higher. Both sections come from Aerofoil with five corners in
            // the same order, which lets the loft pair them.
            Vector3[] root = Aerofoil(new(side * 1.5f, axis - 1.2f, 1), 6.5f, 0.7f);
            Vector3[] tip = Aerofoil(new(side * 17, axis - 0.2f, -6), 2, 0.2f);
            model.Loft([root, tip], Livery);
            model.Sheet(
                [
                    new(side * 17, axis - 0.2f, -5),
                    new(side * 17.3f, axis + 1.8f, -7.4f),
                    new(side * 17.3f, axis + 1.8f, -6.5f),
                    new(side * 17, axis - 0.2f, -7),
                ],
                Tail
            );

            // The engine's middle is 1.2 m up and its widest radius 1.15, which leaves 5 cm above
            // the ground. A fatter or lower one would scrape.
            var engine = new Vector3(side * 6.2f, axis - 2.4f, 3);
            model.Lathe(
                engine,
                Vector3.Forward,
                [
                    new(0.5f, -2.8f, Belly),
                    new(1.05f, -1, Livery),
                    new(1.15f, 1.6f, Stripe),
                    new(1.05f, 2.2f, Belly),
                    new(0, 2.3f, Windows),
                ],
                sides: 12
            );
            model.Beam(engine + new Vector3(0, 0.8f, 0), engine + new Vector3(0, 1.6f, -0.8f), 0.4f, Belly);

            Vector3[] stabiliserRoot = Aerofoil(new(side * 0.8f, axis + 0.4f, -15), 3.6f, 0.3f);
            Vector3[] stabiliserTip = Aerofoil(new(side * 6.5f, axis + 0.9f, -18.2f), 1.4f, 0.12f);
            model.Loft([stabiliserRoot, stabiliserTip], Livery);

            // The main gear, under the wings' roots.
            var leg = new Vector3(side * 3.2f, 0, -1.5f);
            model.Beam(leg + Vector3.Up * 0.6f, leg + Vector3.Up * (axis - 1.6f), 0.3f, Belly);
            // Each wheel's middle is as high as its radius, here and at the nose, so that the
            // tyres touch y = 0, the height at which the clip rolls the plane along.
            foreach (var z in (float[])[-0.6f, 0.6f])
                model.Cylinder(
                    leg + new Vector3(-0.45f, 0.55f, z),
                    leg + new Vector3(0.45f, 0.55f, z),
                    0.55f,
                    Tyre,
                    sides: 10
                );
        }
        model.Beam(new(0, 0.5f, 12), new(0, axis - 1.5f, 12), 0.25f, Belly);
        model.Cylinder(new(-0.3f, 0.42f, 12), new(0.3f, 0.42f, 12), 0.42f, Tyre, sides: 10);

        // The fin, in the line's own colour.
        Vector3[] fin =
        [
            new(0, axis + 1.4f, -11),
            new(0, axis + 8.6f, -16.6f),
            new(0, axis + 8.6f, -19),
            new(0, axis + 1.6f, -17.8f),
        ];
        // The fin's outline is flat, at x = 0; two copies a quarter of a metre to either side give
        // it a thickness of half a metre.
        model.Loft([Offset(fin, -0.25f), Offset(fin, 0.25f)], Tail);
        return model.Build();
    });

    /// <summary>A thin lens-shaped section across a wing, in a plane along x, from its leading edge back.</summary>
    private static Vector3[] Aerofoil(Vector3 leadingEdge, float chord, float thickness) =>
        [
            leadingEdge,
            leadingEdge + new Vector3(0, thickness / 2, -chord * 0.3f),
            leadingEdge + new Vector3(0, thickness * 0.2f, -chord),
            leadingEdge + new Vector3(0, -thickness * 0.2f, -chord),
            leadingEdge + new Vector3(0, -thickness / 2, -chord * 0.3f),
        ];

    private static Vector3[] Offset(Vector3[] corners, float x) =>
        [.. corners.Select(corner => corner + Vector3.Right * x)];
}
