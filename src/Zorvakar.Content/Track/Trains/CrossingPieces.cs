/*
 * Lays two railway crossings over a route: one where the car waits at a stop line, and one where
 * it jumps the gap that the train runs through. Both first place the train's node, then fix where
 * the rails cross, and only then call RunAcross, which derives the train's starting place from the
 * crossing. The level crossing goes on to add signals, lamps and crates. These share the
 * crossing's own axes: +z along the road, and +x along the rails in the direction the train runs.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Trains that cross the road from its far side as the player comes near.</summary>
public static class CrossingPieces
{
    /// <summary>Metres of rail on either side of the road.</summary>
    private const float Reach = 230;

    private const float Acceleration = 30;
    private const float Kmh = 85;

    /// <summary>Seconds between the train's start and the player's expected arrival.</summary>
    private const float Warning = 3.2f;

    /// <summary>Metres between the stop line and the rails.</summary>
    private const float StopDistance = 16;

    extension(TrackBuilder track)
    {
        /// <summary>A level crossing whose train gets there just before the player, who has to let it pass.</summary>
        public TrackBuilder LevelCrossing(int wagons = 4)
        {
            // The wait has to be hinted at the stop line, before the crossing and the wagons
            // exist, so its condition captures these two variables and they are filled in below.
            // It must not be evaluated before then. It holds once the last wagon is less than one
            // pitch short of the road's middle.
            Node? crossing = null;
            Node? tail = null;
            track.Bend(StopDistance, 0);
            var train = track.Place("Train");
            train.Add(track.Approach(train, Warning));
            var from = track.WaitUntil(() => crossing!.ToLocalPoint(tail!.Position).X > -RollingStock.Pitch).Distance;

            crossing = track.Straight(StopDistance).Place("Level crossing", up: 0.05f);
            tail = track.RunAcross(crossing, train, wagons, arrivalSeconds: Warning - 1);
            track.Found(crossing, (frame, ground) => Signals(frame, track.Width, ground));
            Flashers(crossing, track.Width);
            Litter(crossing, track.Width);
            // The piece is marked from the stop line, so it covers both straights but not the bend
            // before them.
            return track.Straight(StopDistance).MarkPiece(from);
        }

        /// <summary>A whole jump over a train that passes through the gap as the car flies.</summary>
        public TrackBuilder TrainJump(float angle = 20, int wagons = 6)
        {
            // Taken before the ramp, so that Catch gets the ramp's climb as the difference from
            // the lip.
            var height = track.Here.Position.Y;
            var train = track.Ramp(angle).Place("Train");
            // At the lip the cursor still has the ramp's slope, which the node would otherwise
            // inherit.
            train.Rotation = track.Here.Level.Rotation;
            train.Add(track.Approach(train, Warning));

            var lip = track.Here.Level;
            // Range needs metres a second, hence the pace's speed and not the track's, which is in
            // km/h.
            var gap = Pace.Range(track.Route.Pace.Speed, angle, 0) * JumpPieces.UsualGapShare;
            var rails = lip.At(gap * 0.6f, -RollingStock.Height + 1);
            track.RunAcross(track.Root.Child("Crossing", rails, lip.Rotation), train, wagons, Warning - 0.3f);
            return track.Catch(lip.Position.Y - height);
        }

        /// <summary>Lays rails along a node's x axis with a train on them, and returns its last wagon.</summary>
        private Node RunAcross(Node crossing, Node train, int wagons, float arrivalSeconds)
        {
            // Nine points over 460 m lie 57.5 m apart. They share the ends of the spline below, so
            // the train's path and its rails coincide.
            const int points = 9;
            var path = crossing.Child("Path");
            for (var i = 0; i < points; i++)
                path.Child("Point", Vector3.Right * Scalar.Lerp(-Reach, Reach, i / (points - 1f)));
            var line = crossing.Add(new Spline(Vector3.Left * Reach, Vector3.Right * Reach));
            Railway.Clear(track, line);
            track.WhenLaid(layout => Railway.Lay(track, line, layout.GroundHeight));

            const float speed = Kmh / Pace.KmhPerMetreASecond;
            // Pulling away costs half the time spent accelerating: 85 km/h is 23.6 m/s, reached in
            // 0.79 s, so 2.2 s cover 23.6 * (2.2 - 0.39), about 43 m. This holds only if the
            // arrival is later than the 0.79 s, and the train below must keep the same speed and
            // acceleration.
            var start = speed * (arrivalSeconds - speed / Acceleration / 2) + RollingStock.Pitch / 2;
            RollingStock.Couple(
                train,
                wagons,
                behind => (crossing.Position - crossing.Right * (start + behind), crossing.Right)
            );
            train.Add(
                new SplineTrain
                {
                    SplineTransformParent = path,
                    StartTrainMethod = SplineTrain.StartMethod.Trigger,
                    MaxSpeedKMH = Kmh,
                    AccelerationMS2 = Acceleration,
                }
            );
            // Relies on the wagons being the last children added to the train.
            return train.Children[^1];
        }
    }

    /// <summary>
    /// Crates left on the rails at the road's edge, which the train flings off the road; they pass through cars.
    /// They are stacked anew at a continue.
    /// </summary>
    private static void Litter(Node crossing, float width)
    {
        const float pitch = PropModels.CrateSize + 0.05f;
        const float fling = 150;
        var edge = -width / 2 + 0.9f;
        // Crates, aim and trigger are built together, so each spawned copy pushes its own crates.
        var template = new Template(
            "Crates on the rails",
            group =>
            {
                (Vector3 Place, float Yaw)[] stack =
                [
                    (new(edge, pitch / 2, 0.7f), 8),
                    (new(edge, pitch / 2, -0.7f), -5),
                    (new(edge, pitch * 1.5f, 0), 20),
                ];
                var crates = Array.ConvertAll(
                    stack,
                    crate =>
                    {
                        var node = group.Child("Crate", crate.Place, Quaternion.Euler(0, crate.Yaw, 0));
                        node.Show(PropModels.Crate);
                        node.Layer = CarPhysicsLayers.Trash;
                        node.Add(new BoxCollider { Size = new(PropModels.CrateSize) });
                        node.Add(new Body { Mass = 20 });
                        return node;
                    }
                );
                var aim = group.Child("Aim", default, Quaternion.Facing(new Vector3(1, 1, 0.1f).Normalized));
                // Centred 5 m before the crates on the side the train comes from, so they are
                // pushed before it reaches them.
                var feeler = group.Child("Feeler", new(edge - 5, 2, 0));
                feeler.Add(BoxCollider.Trigger(new(2, 4, 4)));
                feeler.Add(
                    new AddForceToObject
                    {
                        direction = aim,
                        force = fling,
                        ObjectsToForce = crates,
                    }
                );
            }
        );
        var site = crossing.Child("Litter");
        site.Add(new RestoreBreakable { breakablePrefab = template, originalObject = template.Spawn(site) });
    }

    /// <summary>
    /// One metre outside the road's left edge and 5.5 m before the rails. Signals and Flashers both
    /// use it, with the same yaw of -25, to keep the lamps on their board.
    /// </summary>
    private static Vector3 SignalFoot(float width) => new(-width / 2 - 1, 0, -5.5f);

    private static void Signals(MeshBuilder frame, float width, float ground)
    {
        // Painted 11 m before the rails, which is 5 m beyond the point where the car waits. It is
        // drawn before the frame moves to the post.
        frame.Patch(new(0, 0, -StopDistance + 5), width - 1, 0.9f, White);
        using var post = frame.At(SignalFoot(width), yaw: -25);
        frame.Beam(Vector3.Up * ground, Vector3.Up * 6.5f, 0.35f, White);
        frame.BevelledBox(new(0, 3.6f, -0.3f), new(3.1f, 1.4f, 0.4f), 0.15f, Black);
        frame.BothSides(() => frame.Beam(new(-1.5f, 4.8f, -0.3f), new(1.5f, 6.8f, -0.3f), 0.2f, 0.55f, Red));
    }

    private static void Flashers(Node crossing, float width)
    {
        const float period = 0.8f;
        var post = crossing.Child("Flashers", SignalFoot(width), Quaternion.Euler(0, -25, 0));
        var bulb = new MeshBuilder().Sphere(Vector3.Zero, 0.48f, Paint.Glowing(Red)).Build();
        // One clip drives both lamps, which keeps them opposite: the left shows from 0 to 0.4 s,
        // the right from 0.4 to 0.8 s.
        var flash = new Clip("flash").Lasting(period).Looping();
        foreach (var isLeft in (bool[])[true, false])
        {
            var lamp = post.Child("Lamp", new(isLeft ? -0.8f : 0.8f, 3.6f, -0.6f));
            lamp.Show(bulb);
            lamp.Halo(Red.Color, 3.5f);
            flash.Show(lamp, (0, isLeft), (period / 2, !isLeft));
        }
        post.Add(new Animator(flash));
    }
}
