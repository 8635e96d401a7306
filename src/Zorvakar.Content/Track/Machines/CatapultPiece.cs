/*
 * Builds a cradle on swinging arms that throws a stopped car, and lays the flight and landing that
 * go with the throw. Catapult sets up the nodes, a trigger volume and the ThrowingPlatform;
 * Animate makes the clips that count down, swing the arms and call that thrower at set times.
 * CradleAt gives the cradle's place for an arm angle, and the moving parts, the aim and the route
 * are worked out from it, so that they agree. Positions are measured from the machine node, at the
 * end of the levelled road.
 */
using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class CatapultPiece
{
    private const float CradleLength = 14;
    private const float ArmLength = 7;
    /// <summary>
    /// At 55 degrees the cradle has gone up 7 × sin 55 = 5.7 m and forward 7 × (1 − cos 55) = 3.0
    /// m.
    /// </summary>
    private const float SwingAngle = 55;
    private const float SwingSeconds = 0.3f;
    private const float CountdownSeconds = 1.5f;
    /// <summary>
    /// SignalLamps needs a colour for each lamp, and its spacing is centred for three.
    /// </summary>
    private const int Lamps = 3;

    /// <summary>So far off that the throw is the same wherever in the cradle the car stands.</summary>
    private const float AimDistance = 400;

    /// <summary>Metres a second that a car gains by its own engine during the swing.</summary>
    private const float SpeedFromGas = 3;

    /// <summary>Where a car that has run up to the buffer stands, from the cradle's near end.</summary>
    private const float SeatDistance = CradleLength - 4;

    extension(TrackBuilder track)
    {
        /// <summary>A cradle that counts down under a stopped car and hurls it, with the gap and landing for that flight.</summary>
        /// <param name="drop">How much lower the road goes on; negative steps up.</param>
        public TrackBuilder Catapult(float kmh = 115, float angle = 35, float drop = 0)
        {
            var machine = track.BeginMachine("Catapult");
            var model = new MeshBuilder().PlatedDeck(track.Width, CradleLength, Plate).StopMark(Vector3.Forward * 2);
            var cradle = track.Deck(machine, CradleAt(0), CradleLength, model.Build());
            // A negative pitch points up: 115 km/h at 35 degrees is about 26 m/s forward and 18
            // m/s up.
            var wanted = Quaternion.Euler(-angle, 0, 0) * Vector3.Forward * kmh / Pace.KmhPerMetreASecond;
            // What the engine adds comes off the forward part. The rest is scaled up, because the
            // push acts on the main body, which has to drag the frame along.
            var push = (wanted - Vector3.Forward * SpeedFromGas) / (1 - CarRig.FrameShare);
            // The car's expected place at the end of the swing: in the player's lane, 1 m above
            // the deck and 3 m ahead of the cradle's middle.
            var release = CradleAt(SwingAngle) + new Vector3(track.PlayerLane, 1, SeatDistance - CradleLength / 2);

            // The volume holds the car through the whole swing, but not while its tail is still on the road.
            machine.Add(BoxCollider.Trigger(new(track.Width, 16, CradleLength), new(0, 6, CradleLength / 2 + 6)));
            // Target and factor belong together: the factor times AimDistance gives back the
            // length of the push.
            var thrower = machine.Add(
                new ThrowingPlatform
                {
                    Platform = cradle,
                    Target = machine.Child("Target", release + push.Normalized * AimDistance),
                    ExtraForceFactor = push.Length() / AimDistance,
                }
            );
            // Comes after the thrower is made, since the clips call its methods.
            machine.Add(Animate(machine, thrower, track.Width));
            track.Found(machine, (frame, ground) => Bed(frame, track.Width, ground));
            track.KeepClear(Vector3.Forward * CradleLength, new(track.Width + 8, 200, CradleLength * 2));

            // The expected car drives to its seat and waits until the cradle is more than 1 m up,
            // at an arm angle of about 8 degrees, so the wait spans the countdown and the wind-up.
            track.Span(SeatDistance).WaitUntil(() => cradle.LocalPosition.Y > 1);
            var swing = CradleAt(SwingAngle) - CradleAt(0);
            track.Span(swing.Z, swing.Y).Launched(kmh, angle);
            // The flight starts above the road by the height of the swing, so that is added to the
            // drop: with a drop of 0 the landing lies 5.7 m below the release.
            return track.Lay([track.Here with { Slope = angle }], RoadKind.None).Catch(drop + swing.Y, gapShare: 0.7f);
        }
    }

    /// <summary>Parallel arms keep the cradle level as they swing up.</summary>
    private static Vector3 CradleAt(float armAngle) =>
        new(0, ArmLength * Scalar.Sin(armAngle), CradleLength / 2 + ArmLength * (1 - Scalar.Cos(armAngle)));

    /// <summary>
    /// The arms reach back from the pivots by their own length. With pivots at 9 and 17 m, their
    /// free ends lie under the resting cradle at 2 and 10 m.
    /// </summary>
    private static IEnumerable<Vector3> Pivots() =>
        ((float[])[2, CradleLength - 4]).Select(z => new Vector3(0, -1.3f, z + ArmLength));

    private static Animator Animate(Node machine, ThrowingPlatform thrower, float width)
    {
        var arm = ArmModel(width);
        var arms = Pivots().Select(pivot => machine.Child("Arm", pivot)).ToList();
        arms.ForEach(each => each.Show(arm));
        var buffer = Buffer(machine, width);
        var lamps = SignalLamps(machine, width);
        var jolt = machine.Child("Jolt");
        // Off before the shaker is added; the launch clip switches it on as the swing starts, and
        // idle switches it off for the next throw.
        jolt.Active = false;
        jolt.Add(
            new ShakeCamera
            {
                UseCustomTime = true,
                Time = 0.3f,
                Intensity = 14,
            }
        );

        // Sets cradle and arms from one angle. The cradle is not a child of the arms, so moving
        // either alone would part them.
        void Swing(float angle)
        {
            thrower.Platform.LocalPosition = CradleAt(angle);
            foreach (var each in arms)
                each.LocalAngles = Vector3.Right * angle;
        }

        // Puts back what the other clips change. Recover has no key for the buffer, so it is here
        // that it stands up again.
        var idle = new Clip("idle").Float(Swing, (0, 0)).Turn(buffer, Vector3.Right, (0, 0)).Show(jolt, (0, false));
        var countdown = new Clip("countdown").Event(CountdownSeconds, thrower.OnCountdownAnimationFinished);
        var beep = MachineSites.Sound(machine, InterfaceSounds.CountdownBeep);
        foreach (var (i, lamp) in lamps.Index())
        {
            // With 1.5 s and three lamps they light at 0, 0.5 and 1 s, and the thrower is called
            // half a second after the last.
            var lightsAt = CountdownSeconds * i / Lamps;
            idle.Show(lamp, (0, false));
            countdown.Show(lamp, (0, false), (lightsAt, true)).Event(lightsAt, beep);
        }

        const float windUp = 0.15f;
        var steam = MachineSites.Puff(machine, CradleAt(0), new(width, 1, CradleLength));
        // The buffer is folded by 0.15 s, before the cradle moves, or it would stand in the car's
        // way. The arms then take 0.3 s, and the thrower is called at 0.45 s, just as they reach
        // SwingAngle.
        var launch = new Clip("launch")
            .Turn(buffer, Vector3.Right, (0, 0), (windUp, 100))
            .Float(Swing, (windUp, 0), (windUp + SwingSeconds, SwingAngle, Ease.EaseInQuad))
            .Show(jolt, (0, false), (windUp, true))
            .Event(windUp, steam.Play)
            .Event(windUp, MachineSites.Sound(machine, ImpactSounds.PlatformSlam))
            .Event(windUp + SwingSeconds, thrower.OnLauncAnimationLaunchFrameReached);

        // Leaving the volume asks for "idle" while the cradle is still up.
        var recover = new Clip("recover").Float(Swing, (0.3f, SwingAngle), (1.2f, 0, Ease.EaseOutBounce)).Then("idle");
        // Asked for idle during launch, it goes by way of recover, which begins at the angle where
        // launch ends, so the cradle does not jump down.
        return new Animator(idle, countdown, launch, recover) { Timing = AnimationTime.Steps }
            .On("idle", to: "recover", from: "launch")
            .On("idle", to: "idle");
    }

    /// <summary>Stops a car that does not brake, and folds away for the throw.</summary>
    private static Node Buffer(Node machine, float width)
    {
        const float height = 2.4f;
        // The node is at the buffer's foot, just past the cradle's far end, so that turning it
        // folds the whole frame about its base.
        var buffer = machine.Child("Buffer", new(0, -0.4f, CradleLength + 0.4f));
        var model = new MeshBuilder();
        foreach (var y in (float[])[1.1f, height])
            model.StripedBeam(new(-width / 2, y, 0), new(width / 2, y, 0), 0.7f);
        model.BothSides(() => model.Beam(new(width / 2 - 1, 0, 0.5f), new(width / 2 - 1, height, 0.5f), 0.5f, Red));
        buffer.Show(model.Build());
        // The solid box reaches 2 m above the top beam, from 0 to 4.4 m over the foot.
        buffer.Add(new BoxCollider { Size = new(width, height + 2, 0.8f), Center = Vector3.Up * (height / 2 + 1) });
        return buffer;
    }

    private static Node[] SignalLamps(Node machine, float width)
    {
        var board = machine.Child("Signal", new(-width / 2 - 1.6f, 5, CradleLength - 2), Quaternion.Euler(0, -40, 0));
        var model = new MeshBuilder().BevelledBox(Vector3.Zero, new(1.7f, 4.6f, 0.7f), 0.2f, Black);
        Paint[] colours = [Red, Yellow, 0x4CD964];
        var lamps = new Node[Lamps];
        for (var i = 0; i < Lamps; i++)
        {
            var place = new Vector3(0, 1.4f * (1 - i), -0.3f);
            // This dim lamp is part of the board and stays; the lit one, slightly larger, covers
            // it when shown.
            model.Sphere(place, 0.5f, colours[i].Shade(0.35f));
            lamps[i] = board.Child("Lamp", place);
            lamps[i].Show(new MeshBuilder().Sphere(Vector3.Zero, 0.56f, Paint.Glowing(colours[i])).Build());
            lamps[i].Child("Glow", Vector3.Back * 0.6f).Halo(colours[i].Color, 3.5f);
        }
        board.Show(model.Build());
        return lamps;
    }

    /// <summary>
    /// Has the pivot at its origin, because Swing turns each arm about its own node.
    /// </summary>
    private static Mesh ArmModel(float width)
    {
        var model = new MeshBuilder().Axle(Vector3.Zero, width + 1.6f, 0.8f);
        var side = Vector3.Right * (width / 2 - 0.2f);
        model.BothSides(() => model.Beam(side, side + Vector3.Back * ArmLength, 0.7f, 1, Red));
        return model.Axle(Vector3.Back * ArmLength, width + 1, 0.55f).Build();
    }

    private static void Bed(MeshBuilder frame, float width, float ground)
    {
        // Ends just inside the lower edge of the signal board, which is 4.6 m high about a middle
        // at 5 m.
        frame.Mast(new(-width / 2 - 1.6f, 2.8f, CradleLength - 2), ground, 0.8f, Steel);
        frame.BothSides(() =>
        {
            var rail = new Vector3(width / 2 - 1.4f, -2.8f, 1);
            frame.Lattice(rail, rail.WithZ(CradleLength + ArmLength - 3), 1.5f, Teal);
            // The rail runs from 1 to 18 m, so that it takes in the masts at 2, 9 and 17 m.
            foreach (var pivot in Pivots().Append(Vector3.Forward * 2))
                frame.Mast(rail.WithZ(pivot.Z), ground, 1.5f, Steel);
        });
    }
}
