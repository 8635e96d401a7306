using static Zorvakar.Content.Steelwork;

namespace Zorvakar.Content;

public static class SwingPiece
{
    private const string ClipName = "swing";
    private const float SeatLength = 18;
    private const float ArmLength = 24;

    /// <summary>Degrees behind the lowest point at which the seat waits, and beyond it at which it flings the car.</summary>
    private const float StartAngle = 38;
    private const float FlingAngle = 24;

    /// <summary>Seconds that the player has to stop in.</summary>
    private const float BoardingSeconds = 1.1f;

    /// <summary>Seconds from one end of the swing to the other.</summary>
    private const float SwingSeconds = 2.3f;

    extension(TrackBuilder track)
    {
        /// <summary>A giant swing: the player stops on its seat, is swung through a dip and flung out. It brings its own view.</summary>
        /// <param name="drop">How much lower the road goes on; negative steps up.</param>
        public TrackBuilder Swing(float kmh = 100, float drop = 0)
        {
            var machine = track.BeginStop("Swing");
            var model = new MeshBuilder().PlatedDeck(track.Width, SeatLength, Timber).StopMark(Vector3.Zero);
            var seat = track.Deck(machine, SeatAt(-StartAngle), SeatLength, model.Build());
            var carrier = track.Carrier(seat, SeatLength).Node;
            var fling = carrier.Add(
                new SwingForce
                {
                    forceThis = machine.Child("Fling", default, Quaternion.Euler(-FlingAngle, 0, 0)),
                    forceAmount = MachineSites.PushFor(kmh / Pace.KmhPerMetreASecond),
                    ParentingObject_optional = carrier,
                }
            );

            machine.Add(new Animator(Swinging(machine, seat, fling, track.Width)) { Timing = AnimationTime.Steps });
            machine.Add(BoxCollider.Trigger(new(track.Width, 4, SeatLength / 2), new(0, 2, SeatLength * 0.65f)));
            machine.Add(new ActivateAnimation { theAnimationName = ClipName });
            track.Found(machine, (frame, ground) => Frame(frame, track.Width, ground));
            track.KeepClear(Pivot, new(track.Width + 14, 200, ArmLength * 2));

            var release = SeatAt(FlingAngle);
            var boarding = track.Distance;
            track.Span(SeatLength / 2).WaitUntil(() => seat.LocalPosition.Z > release.Z - 2);
            foreach (var (from, to) in ((float, float)[])[(-StartAngle, 0), (0, FlingAngle)])
                track.Span(SeatAt(to).Z - SeatAt(from).Z, SeatAt(to).Y - SeatAt(from).Y);
            track.MarkPiece(boarding).FollowingView(new(34, 7, -8), new(-0.3f, -0.45f));
            track.Launched(kmh, FlingAngle).Lay([track.Here with { Slope = FlingAngle }], RoadKind.None);
            return track.Catch(drop + release.Y, gapShare: 0.55f);
        }
    }

    private static Vector3 Pivot =>
        new(0, ArmLength * Scalar.Cos(StartAngle), SeatLength / 2 + ArmLength * Scalar.Sin(StartAngle));

    private static Vector3 SeatAt(float angle) =>
        Pivot + new Vector3(0, -Scalar.Cos(angle), Scalar.Sin(angle)) * ArmLength;

    /// <summary>Two pairs of arms keep the seat level. It stops short after the fling, clear of the car, and swings home.</summary>
    private static Clip Swinging(Node machine, Node seat, SwingForce fling, float width)
    {
        var arm = ArmModel(width);
        Node[] arms = [.. ((float[])[-1, 1]).Select(end => machine.Child("Arm", Pivot + ArmShift * end))];
        Array.ForEach(arms, each => each.Show(arm));

        void Pose(float angle)
        {
            seat.LocalPosition = SeatAt(angle);
            foreach (var each in arms)
                each.LocalAngles = Vector3.Left * angle;
        }

        const float flingTime = BoardingSeconds + SwingSeconds * 0.72f;
        var clip = new Clip(ClipName).Float(
            Pose,
            (BoardingSeconds, -StartAngle),
            (flingTime, FlingAngle, Ease.EaseInSine),
            (flingTime + 0.15f, FlingAngle + 3, Ease.EaseOutSine),
            (flingTime + SwingSeconds, -StartAngle, Ease.EaseInOutSine)
        );
        return clip.Event(0, MachineSites.Sound(seat, MachineSounds.WoodKnock))
            .Event(BoardingSeconds, MachineSites.Sound(seat, MachineSounds.WoodCreak))
            .Event(flingTime, MachineSites.Sound(seat, ImpactSounds.PlatformSlam))
            .Event(flingTime, fling.AddForceToCar);
    }

    private static Vector3 ArmShift => Vector3.Forward * (SeatLength / 2 - 2);

    private static Mesh ArmModel(float width)
    {
        var model = new MeshBuilder().Axle(Vector3.Zero, width + 8, 0.6f);
        var top = Vector3.Right * (width / 2 + 0.5f);
        model.BothSides(() => model.Beam(top, top + Vector3.Down * (ArmLength + 0.5f), 0.28f, White));
        return model.Axle(Vector3.Down * (ArmLength + 0.7f), width + 1.6f, 0.35f).Build();
    }

    /// <summary>The legs stand on the far side only, where they cannot hide the car.</summary>
    private static void Frame(MeshBuilder frame, float width, float ground)
    {
        const float size = 1.8f;
        var head = Pivot + Vector3.Left * (width / 2 + 3.5f);
        frame.Lattice(head - ArmShift * 1.2f, head + ArmShift * 1.2f, size, Yellow);
        foreach (var end in (float[])[-1, 1])
        {
            var top = head + ArmShift * end;
            var foot = top.WithY(ground) + ArmShift * end;
            frame.Lattice(foot, top, size, Red).Footing(foot, size + 1.5f);
        }
    }
}
