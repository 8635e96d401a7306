namespace Zorvakar.Content;

/// <summary>Cameras that a level adds to the rig.</summary>
public static class CameraPieces
{
    /// <summary>Room round the expected way of the car, for cars that fly higher or fall.</summary>
    private static readonly Vector3 ZoneMargin = new(24, 60, 0);

    /// <summary>Seconds ahead of a stretch at which its camera begins to take over.</summary>
    private const float Lead = 0.7f;

    extension(TrackBuilder track)
    {
        /// <summary>Films the last piece from another angle.</summary>
        public TrackBuilder Film(CameraAngle angle) => track.Film(angle, track.LastPiece.From, track.LastPiece.To);

        /// <summary>Films the stretch between two distances, which should not turn much, from another angle.</summary>
        public TrackBuilder Film(CameraAngle angle, float from, float to)
        {
            var middle = (from + to) / 2;
            var zone = track.Root.Child("Camera zone", track.CarAt(middle), track.Route.At(middle).Pose.Level.Rotation);
            var box = Bounds.Empty;
            for (var along = from - track.Route.At(from).Speed * Lead; along < to; along += 2)
                box = box.Include(zone.ToLocalPoint(track.CarAt(along)));
            zone.Add(BoxCollider.Trigger(box.Size + ZoneMargin, box.Center));

            var (offset, framing, fieldOfView) = Setting(angle, to - from);
            var camera = zone.Child("Camera", offset).Add(CameraRig.Chasing(offset, framing));
            (camera.Priority, camera.Lens) = (0, new Lens(fieldOfView));
            camera.Node.Active = false;
            zone.Add(
                new CameraZone
                {
                    Cam = camera,
                    ShouldFollowPlayer = angle != CameraAngle.Trackside,
                    ShouldLookAtPlayer = true,
                    UseCustomEnterBlendTime = angle == CameraAngle.Trackside,
                    CustomEnterTime = 0.6f,
                }
            );
            return track;
        }

        /// <summary>Opens the level with a flight back to the car from the cursor, in place of the usual sweep.</summary>
        /// <param name="seconds">A level with a countdown has 3.</param>
        public TrackBuilder OpeningFlight(float seconds = 2.8f)
        {
            const int points = 5;
            var run = track.Root.Child("Opening flight");
            var path = new Vector3[points];
            for (var i = 0; i < points; i++)
            {
                var share = 1 - i / (points - 1f);
                var pose = track.Route.At(track.Distance * share).Pose.Level;
                path[i] = pose.At(-9, Scalar.Lerp(4.5f, 22, share), track.PlayerLane + Scalar.Lerp(9, 26, share));
            }

            var (camera, cart) = StartSweep.Build(run, path);
            camera.Node.Active = false;
            run.Add(
                new OverridedStartCameraRun
                {
                    CartCamera = camera,
                    Cart = cart,
                    StartCameraDriveTime = seconds,
                }
            );
            return track;
        }
    }

    private static (Vector3 Offset, Vector2 Framing, float FieldOfView) Setting(CameraAngle angle, float length) =>
        angle switch
        {
            CameraAngle.Wide => (new(30, 6, -10), new(-0.2f, -0.15f), 52),
            CameraAngle.Side => (new(20, 6, -7), new(-0.35f, -0.25f), 48),
            CameraAngle.High => (new(9, 12, -12), new(-0.25f, 0.05f), 58),
            CameraAngle.Behind => (new(1.5f, 3.2f, -7.5f), new(-0.05f, -0.35f), 60),
            CameraAngle.Front => (new(8, 3, 14), new(0.2f, -0.2f), 52),
            _ => (new(14 + length * 0.12f, -1, length * 0.1f), new(-0.1f, 0), 42),
        };
}
