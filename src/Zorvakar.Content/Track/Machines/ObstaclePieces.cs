using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Things that sweep across the road in a steady rhythm, and wreck a car that they hit. They bring their own view.</summary>
public static class ObstaclePieces
{
    /// <summary>The road between the place where the driver waits and the first obstacle.</summary>
    private const float RunUp = 20;

    private const float HammerArm = 12;
    private const float HammerRadius = 1.7f;
    private const float SailLength = 15;

    extension(TrackBuilder track)
    {
        /// <summary>A row of pendulums, staggered so that a car that starts at the right moment passes them all.</summary>
        public TrackBuilder Hammers(int count = 3, float spacing = 22)
        {
            List<hammermove> hammers = [];
            var lead = 0f;
            track.Bend(RunUp, 0).WaitUntil(() => IsAtTop(hammers[0].runningTime + lead));
            var from = track.Distance;
            var model = HammerModel();
            for (var i = 0; i < count; i++)
            {
                var machine = track.Straight(i == 0 ? RunUp : spacing).Place("Hammer");
                var arrival = track.SecondsBetween(from, track.Distance);
                lead = i == 0 ? arrival : lead;
                hammers.Add(Hang(machine, model, headStart: i * MathF.PI + lead - arrival));
                track.Found(machine, (frame, ground) => Gallows(frame, track.Width, ground));
                track.KeepClear(Vector3.Up * HammerArm, new(HammerArm * 2.4f, HammerArm * 2, 9));
            }
            return track.Straight(spacing / 2).MarkPiece(from).TallView();
        }

        /// <summary>A windmill whose sails brush the road.</summary>
        /// <param name="seconds">For a full turn.</param>
        /// <param name="sails">The more there are, the shorter the gaps between them.</param>
        public TrackBuilder Windmill(float seconds = 7.5f, int sails = 3)
        {
            var between = 360f / sails;
            Node? rotor = null;
            var lead = 0f;
            bool IsGapComing() =>
                Math.Abs(Scalar.Repeat(rotor!.LocalAngles.Z - lead * 360 / seconds, between) - between / 2) < 5;

            var from = track.Bend(RunUp, 0).WaitUntil(IsGapComing).Distance;
            var machine = track.Straight(RunUp).Place("Windmill");
            lead = track.SecondsBetween(from, track.Distance);
            rotor = machine.Child("Rotor", new(0, SailLength + 0.5f, 0));
            rotor.Show(RotorModel(sails));
            for (var i = 0; i < sails; i++)
            {
                var sail = rotor.Child("Sail", default, Quaternion.Euler(0, 0, between * i));
                sail.Tag = Tags.Train;
                sail.Add(new BoxCollider { Size = new(3, SailLength, 0.6f), Center = Vector3.Down * SailLength / 2 });
            }
            machine.Add(
                new MovingPlatform
                {
                    StartTransform = rotor,
                    TimePeriod = seconds,
                    IsLooping = true,
                    StartImmediately = true,
                    MovingClip = WorldSounds.Wind,
                    Volume = 0.6f,
                }
            );
            track.Found(machine, (frame, ground) => MillTower(frame, track.Width, ground));
            track.KeepClear(new(-4, 0, 4), new(SailLength * 2.4f, 200, 14));
            return track.Straight(RunUp).MarkPiece(from).TallView();
        }

        /// <summary>
        /// Shows the whole of the obstacle to a player who stands before it, from so far right of the car that the heads
        /// of the hammers and the tips of the sails pass some six metres off the view and never sweep across it.
        /// </summary>
        private TrackBuilder TallView() => track.FollowingView(new(20, 5, -12), new(-0.25f, -0.6f));
    }

    private static bool IsAtTop(float phase) => Math.Abs(MathF.Cos(phase)) < 0.12f;

    private static hammermove Hang(Node machine, Mesh model, float headStart)
    {
        var hammer = machine.Child("Pendulum", Vector3.Up * (HammerArm + HammerRadius + 0.3f));
        hammer.Show(model);
        hammer.Tag = Tags.Train;
        hammer.Add(
            new BoxCollider { Size = new(5, HammerRadius * 2, HammerRadius * 1.7f), Center = Vector3.Down * HammerArm }
        );
        return hammer.Add(new hammermove { maxAngle = 62, runningTime = headStart });
    }

    private static Mesh HammerModel()
    {
        var head = Vector3.Down * HammerArm;
        var model = new MeshBuilder().StripedBeam(Vector3.Zero, head, 0.55f);
        model.Cylinder(Vector3.Back * 0.9f, Vector3.Forward * 0.9f, 0.9f, DarkSteel);
        model.Cylinder(
            head + Vector3.Left * 1.7f,
            head + Vector3.Right * 1.7f,
            HammerRadius * 0.9f,
            Paint.Glossy(Red),
            14
        );
        return model
            .BothSides(() =>
                model.Cylinder(head + Vector3.Right * 1.6f, head + Vector3.Right * 2.5f, HammerRadius, Chrome, 14)
            )
            .Build();
    }

    /// <summary>Two masts on the far side, between which the hammer swings.</summary>
    private static void Gallows(MeshBuilder frame, float width, float ground)
    {
        const float size = 1.1f;
        const float straddle = 3;
        var pivot = Vector3.Up * (HammerArm + HammerRadius + 0.3f);
        frame.Cylinder(pivot + Vector3.Back * straddle, pivot + Vector3.Forward * straddle, 0.4f, Chrome);
        foreach (var z in (float[])[-straddle, straddle])
        {
            var top = pivot + new Vector3(-width / 2 - 1.5f, 0, z);
            frame.Mast(top, ground, size, Steel).Lattice(top + Vector3.Left, top.WithX(1), size, Yellow);
        }
    }

    private static Mesh RotorModel(int sails)
    {
        const int panels = 6;
        const float panelLength = (SailLength - 3) / panels;
        var model = new MeshBuilder().Cone(Vector3.Forward * 0.5f, Vector3.Back * 2.2f, 1.5f, Paint.Glossy(Yellow));
        return model
            .Around(
                sails,
                _ =>
                {
                    model.Beam(Vector3.Zero, Vector3.Down * SailLength, 0.55f, Timber.Shade(0.7f));
                    for (var i = 0; i < panels; i++)
                    {
                        var size = new Vector3(2 + 0.24f * i, panelLength - 0.15f, 0.2f);
                        model.Box(Vector3.Down * (3 + (i + 0.5f) * panelLength), size, i % 2 == 0 ? White : Red);
                    }
                },
                Vector3.Forward
            )
            .Build();
    }

    private static void MillTower(MeshBuilder frame, float width, float ground)
    {
        var hub = new Vector3(0, SailLength + 0.5f, 3.5f);
        var top = hub.WithX(-width / 2 - 2.5f);
        frame.Mast(top, ground, 2.6f, Timber).Lattice(top, hub, 1.8f, Timber);
        frame.BevelledBox(hub, new(3, 3, 5.5f), 0.4f, Red).Taper(top + Vector3.Up, new(4.4f), Vector2.Zero, 3, Red);
    }
}
