/*
 * Lays traps across the road: a saw and a lightning gate that run on a fixed cycle, jaws set off
 * by a plate, and a ball released as the car approaches. The cyclic ones hand Rhythm a function
 * that furnishes the site and returns a clip; Rhythm lays the road, decides when a waiting car may
 * go and loops the clip. Jaws and WreckingBall lay their own run-up and are started by triggers. A
 * site's origin is at the trap with z along the road, so whatever comes before the trap has a
 * negative z.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

/// <summary>Dangers on the road itself, which a car gets past by its timing.</summary>
public static class TrapPieces
{
    /// <summary>The road between the place where the driver waits and the trap.</summary>
    private const float RunUp = 18;

    private const float JawLength = 9;
    private const float JawHeight = 3.4f;

    extension(TrackBuilder track)
    {
        /// <summary>Blades that rise through the road and sink again.</summary>
        /// <param name="seconds">For one cycle; they are down for a little under half of it.</param>
        public TrackBuilder PopUpSaw(float seconds = 4)
        {
            const float radius = 2.4f;
            var width = track.Width / 2;
            return track.Rhythm(
                "Pop-up saw",
                seconds,
                site =>
                {
                    // Raised, the blade reaches 2.6 m above the road. Lowered, its top is 0.8 m
                    // below the surface, which also clears the 0.6 m thick deck.
                    var (up, down) = (Vector3.Up * 0.2f, Vector3.Down * (radius + 0.8f));
                    var saw = HazardModels.AddSaw(site, up, radius, HazardModels.Blades(radius, width), width);
                    SoundRig.AddLoop(saw, MachineSounds.SawRunning);
                    // Lifted 3 cm off the road, because two surfaces in the same plane would
                    // flicker.
                    var slot = new MeshBuilder().Patch(Vector3.Up * 0.03f, width + 1, 2 * radius, Black);
                    slot.Around(
                        2,
                        _ => slot.StripedBeam(new(-width, -0.2f, radius + 0.3f), new(width, -0.2f, radius + 0.3f), 0.5f)
                    );
                    site.Show(slot.Build());
                    // Starts at the sunken axle, 3.2 m down, and goes to the ground, or to 4.2 m
                    // down where the ground is higher than that, so the mast is never shorter than
                    // 1 m.
                    track.Found(site, (frame, ground) => frame.Mast(down, Math.Min(ground, down.Y - 1), 1.2f, Steel));
                    // At 4 seconds the blade rises from 1.8 to 2.2, stays up until 3.6 and is down
                    // again at 4. The last key equals the first, so the loop has no jump, and the
                    // way is free for the 45 % that Rhythm counts on.
                    return new Clip("cycle").Move(
                        saw,
                        (0, down),
                        (seconds * 0.45f, down),
                        (seconds * 0.55f, up),
                        (seconds * 0.9f, up),
                        (seconds, down)
                    );
                }
            );
        }

        /// <summary>Two coils between which arcs come and go.</summary>
        /// <param name="seconds">For one cycle; the way is free for half of it.</param>
        public TrackBuilder LightningGate(float seconds = 3.6f)
        {
            const float height = 5;
            var side = track.Width / 2 - 0.3f;
            return track.Rhythm(
                "Lightning gate",
                seconds,
                site =>
                {
                    var coils = new MeshBuilder();
                    site.Show(coils.BothSides(() => coils.Coil(Vector3.Right * side, height)).Build());
                    var pairs = Array.ConvertAll(
                        [1, 2.3f, 3.6f, height],
                        y => (new Vector3(-side, y, 0), new Vector3(side, y, 0))
                    );
                    var arcs = HazardModels.AddArcs(
                        site,
                        pairs,
                        BoxCollider.Trigger(new(track.Width, height, 1), Vector3.Up * height / 2)
                    );
                    var warning = site.Child("Warning", new(-side, height, 0)).Halo(Color.Hex(0x58C8FF), 4).Node;
                    // Arcs, trigger and sound belong to the second half of the cycle. The halo
                    // swells through the first half and is full just as the arcs appear, which
                    // warns the driver.
                    return new Clip("cycle")
                        .Show(arcs, (0, false), (seconds / 2, true))
                        .Scale(warning, (0, 0.2f), (seconds / 2, 1, Ease.EaseInQuad))
                        .Event(seconds / 2, MachineSites.Sound(site, WorldSounds.Electricity));
                }
            );
        }

        /// <summary>
        /// Jaws that a plate in the road sets off, timed for a car that keeps its speed. Braking lets them snap at nothing.
        /// </summary>
        public TrackBuilder Jaws()
        {
            const float plateToWait = 26;
            var from = track.Bend(10, 0).Distance;
            // The plate is 44 m before the jaws. At a limit of 79.2 km/h, which is 22 m/s, a car
            // needs 2 s, so the jaws shut at 1.2 s and are open again at 3.7 s: a car that keeps
            // its speed arrives while they are closed.
            var arrival = (plateToWait + RunUp) / (track.Design.SpeedLimit / Pace.KmhPerMetreASecond);
            var (shut, open) = (arrival * 0.6f, arrival * 1.7f + 0.3f);
            var jaws = new Animator { Timing = AnimationTime.Steps };
            // The waiting place is 26 m past the plate and 18 m before the jaws. A car held there
            // goes on once the clip has run past the reopening.
            var site = track.Straight(plateToWait).WaitUntil(() => jaws.Time > open).Straight(RunUp).Place("Jaws");
            var plate = Vector3.Back * (plateToWait + RunUp);
            site.Show(new MeshBuilder().Patch(plate.WithY(0.03f), track.Width - 1, 2.5f, Red).Build());
            site.Add(track.Curtain(plate.Z));

            var snap = new Clip("snap");
            // Each call adds its jaw's movement to the shared clip, so both must run before the
            // clip is given to the animator below.
            var feelers = Array.ConvertAll([-1, 1], side => AddJaw(track, site, snap, side, shut, open));
            var squeezer = site.Add(
                new CarSqueezer
                {
                    Squeezers = feelers,
                    theAnimationName = snap.Name,
                    SqueezedScale = new(0.4f, 1.2f, 1.05f),
                    VisualDamageAmount = 0.18f,
                }
            );
            // The events fall on the same times as the keys in AddJaw, so the squeezer is told
            // just when the jaws meet and when they are back.
            site.Add(jaws.Add(snap.Event(shut, squeezer.OnFirstSqueezeDone).Event(open, squeezer.OnSqueezingDone)));
            return track.KeepClear(default, new(track.Width + 20, 200, JawLength + 2)).Straight(RunUp).MarkPiece(from);
        }

        /// <summary>A ball on a crane, let go as the car comes. A car that keeps its speed is just through before it.</summary>
        public TrackBuilder WreckingBall()
        {
            const float rope = 15;
            const float radius = 2.1f;
            const float lead = 0.75f;
            var from = track.Distance;
            var site = track.Bend(40, 0).Place("Wrecking ball");
            // Rope, radius and 0.4 m make 17.5 m, so the ball clears the road by 0.4 m at the
            // bottom of its swing.
            var top = Vector3.Up * (rope + radius + 0.4f);
            // Holds the ball about 13 m to the side, with its middle some 10.5 m above the road.
            var raised = Quaternion.Euler(0, 0, -62);
            var pendulum = site.Child("Pendulum", top, raised);
            pendulum.Tag = Tags.WreckingBall;
            pendulum.Show(
                new MeshBuilder()
                    .Cylinder(default, Vector3.Down * rope, 0.12f, DarkSteel, 6)
                    .Sphere(Vector3.Down * rope, radius, Paint.Glossy(Black), 16)
                    .Torus(Vector3.Down * rope, Vector3.Up, radius, 0.16f, Yellow)
                    .Build()
            );
            // The collider has a node of its own so that it can carry another tag than the
            // pendulum, which holds the body.
            var ball = pendulum.Child("Ball", Vector3.Down * rope);
            ball.Tag = Tags.Train;
            ball.Add(new SphereCollider { Radius = radius });
            // Kinematic until the trigger frees it, so it stays raised. The centre of mass is put
            // at the ball, so that the pendulum swings like a weight on a rope.
            var body = pendulum.Add(
                new Body
                {
                    Mass = 6000,
                    IsKinematic = true,
                    IsInterpolated = true,
                    Drag = 0.25f,
                    CenterOfMass = ball.LocalPosition,
                }
            );
            pendulum.Add(new Hinge { Axis = Vector3.Forward });
            pendulum.Add<WreckingBallSound>();

            var release = site.Child("Release");
            release.Add(track.Approach(release, lead));
            var trigger = release.Add<EffectTrigger>();
            trigger.EventsOnTrigger.Add(pendulum.Add<FreeRigidBody>().FreeTheRigidBody);
            // Makes the trap ready for another try: the body is stopped and held before it is
            // lifted back, so the next release starts from rest at the same height.
            trigger.EventsOnCheckpoint.Add(() =>
            {
                body.Halt();
                body.IsKinematic = true;
                (pendulum.LocalPosition, pendulum.LocalRotation) = (top, raised);
            });

            var dust = site.Child("Dust");
            // A one-metre box from 0.5 to 1.5 m above the middle of the road, which the ball
            // sweeps through at its lowest point.
            dust.Add(BoxCollider.Trigger(Vector3.One, Vector3.Up));
            dust.Add(new ActivateParticleEffect { theParticles = MachineSites.Puff(dust, default, new(4, 0, 4)) });
            var mast = top + new Vector3(-track.Width / 2 - 3, 0, 5);
            track.Found(
                site,
                (frame, ground) => frame.Mast(mast + Vector3.Up, ground, 1.8f, Yellow).Lattice(mast, top, 1.2f, Yellow)
            );
            // At 33 m wide it leaves 16.5 m a side, while the raised ball reaches about 15.3 m.
            return track.KeepClear(top / 2, new(rope * 2.2f, rope * 2, 12)).Straight(20).MarkPiece(from);
        }

        /// <summary>A trap whose clip repeats and leaves the way free for the first 45 % of each cycle.</summary>
        private TrackBuilder Rhythm(string name, float seconds, Func<Node, Clip> build)
        {
            const float middleOfFreeTime = 0.2f;
            const float window = 0.25f;
            var cycle = new Animator { Timing = AnimationTime.Steps };
            var lead = 0f;
            // True for a quarter of a second in each cycle, when a car leaving now would arrive
            // just before a fifth of the cycle has passed. With a cycle of 4 s and a lead of 1 s
            // it is true from 3.55 to 3.8, and the car arrives between 0.55 and 0.8, well inside
            // the free 1.8 s.
            bool IsTimeToGo() =>
                Scalar.Repeat(cycle.Time + lead - seconds * middleOfFreeTime + window, seconds) < window;
            var from = track.Bend(RunUp, 0).WaitUntil(IsTimeToGo).Distance;
            var site = track.Straight(RunUp).Place(name);
            // Can only be measured once the run-up is laid. IsTimeToGo captures the variable, not
            // its value, so it sees this result.
            lead = track.SecondsBetween(from, track.Distance);
            site.Add(cycle.Add(build(site).Lasting(seconds).Looping()));
            return track.Straight(RunUp / 2).MarkPiece(from + RunUp / 2);
        }
    }

    private static TouchingObjectsTracker AddJaw(
        TrackBuilder track,
        Node site,
        Clip snap,
        int side,
        float shut,
        float open
    )
    {
        const float thickness = 1.2f;
        // Closed, the inner faces stand 0.45 m from the middle of the road, which leaves 0.9 m
        // between the jaws.
        var (rest, closed) = (
            Vector3.Right * side * (track.Width / 2 + 1),
            Vector3.Right * side * (thickness / 2 + 0.45f)
        );
        var jaw = site.Child("Jaw", rest);
        var model = new MeshBuilder();
        // The jaw is modelled for the right-hand side, with teeth pointing left. A side of -1
        // mirrors it, so side has to be 1 or -1.
        using (model.Scaled(side, 1, 1))
        {
            model.BevelledBox(
                Vector3.Up * JawHeight / 2,
                new(thickness, JawHeight, JawLength),
                0.2f,
                Paint.Glossy(Red)
            );
            model.StripedBeam(new(0, JawHeight, -JawLength / 2), new(0, JawHeight, JawLength / 2), 0.6f);
            // Long enough to stay in the ram: with the jaw closed its end still reaches 0.85 m
            // past the ram's inner face.
            model.Cylinder(Vector3.Up * 1.2f, new(track.Width / 2 + 2, 1.2f, 0), 0.5f, Chrome);
            for (var i = 0; i < 12; i++)
            {
                // Six pairs along the jaw, from -3.5 to 3.5, with one tooth at 0.8 m and one at
                // 2.4 m. The integer division i / 2 picks the pair.
                var root = new Vector3(-thickness / 2, 0.8f + i % 2 * 1.6f, (i / 2 - 2.5f) * 1.4f);
                model.Cone(root, root + Vector3.Left * 0.55f, 0.45f, Chrome, 4, smooth: false);
            }
        }
        jaw.Show(model.Build());
        jaw.Add(BoxCollider.Trigger(new(thickness + 0.6f, JawHeight, JawLength), Vector3.Up * JawHeight / 2));
        // The jaw draws back by a tenth, then slams in during the last quarter second. The keys
        // stay in order only while shut is above 0.25 s and open is more than 0.3 s after shut.
        snap.Move(
            jaw,
            (0, rest),
            (shut - 0.25f, rest * 1.1f),
            (shut, closed, Ease.EaseInQuad),
            (open - 0.3f, closed),
            (open, rest)
        );

        var ram = rest + new Vector3(side * 4.2f, 1.2f, 0);
        track.Found(
            site,
            (frame, ground) =>
                frame
                    .BevelledBox(ram, new(6, 1.8f, 2.4f), 0.25f, DarkSteel)
                    .Mast(ram + Vector3.Down, ground, 1.5f, Steel)
        );
        return jaw.Add<TouchingObjectsTracker>();
    }
}
