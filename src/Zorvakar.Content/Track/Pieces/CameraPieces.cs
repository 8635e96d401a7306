namespace Zorvakar.Content;

/// <summary>Other views of the last piece, which take over from the chase camera while the car is on it.</summary>
public static class CameraPieces
{
    /// <summary>A view begins this far before its piece, so that the blend is over in time.</summary>
    private const float LeadLength = 28;

    /// <summary>The zone's room around the expected path of the car.</summary>
    private const float Slack = 14;

    private const float BlendSeconds = 0.9f;

    extension(TrackBuilder track)
    {
        /// <summary>Travels beside the car, so far away: for long jumps and for machines whose timing has to be seen.</summary>
        public TrackBuilder SideView(float distance = 28) =>
            track.FollowingView(new(distance, distance * 0.2f, -distance * 0.3f), new(-0.35f, 0));

        /// <summary>Low down, straight behind the car: for sheer speed, hammers and corkscrews.</summary>
        public TrackBuilder BehindView() => track.FollowingView(new(1.5f, 3.4f, -8), new(-0.05f, -0.35f));

        /// <summary>Looks down from above and behind: for drops and high flights.</summary>
        public TrackBuilder HighView() => track.FollowingView(new(9, 12, -12), new(-0.25f, 0));

        /// <summary>Travels with the car.</summary>
        /// <param name="offset">Metres right of, above and ahead of the car.</param>
        /// <param name="framing">Where the car stands in the picture, from (-1, -1) at the lower left to (1, 1).</param>
        public TrackBuilder FollowingView(Vector3 offset, Vector2 framing)
        {
            var camera = CameraRig.Chasing(offset, framing);
            camera.Lens = new Lens(52);
            track.KeepInSight(car => car.At(offset.Z, offset.Y, offset.X));
            return track.View(camera, follows: true);
        }

        /// <summary>Stands still and turns after the car.</summary>
        /// <param name="offset">Metres right of, above and ahead of the middle of the piece.</param>
        public TrackBuilder FixedView(Vector3 offset, float fieldOfView = 45)
        {
            var middle = track.Route.At((track.LastPiece.From + track.LastPiece.To) / 2).Pose.Level;
            var camera = new VirtualCamera { Lens = new Lens(fieldOfView), AimDamping = new(0.25f, 0.25f) };
            track.View(camera, follows: false);
            camera.Node.Position = middle.At(offset.Z, offset.Y, offset.X);
            track.KeepInSight(_ => camera.Node.Position);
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
                var pose = track.Route.At(Scalar.Lerp(TrackAssembly.RoadBehindStart, track.Distance, share)).Pose.Level;
                path[i] = pose.At(-9, Scalar.Lerp(4.5f, 22, share), track.PlayerLane + Scalar.Lerp(9, 26, share));
                track.Site.Sightlines.Add(
                    Bounds.Around(path[i], new(track.Distance / points + Slack, Slack, Slack * 2))
                );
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

        /// <summary>Keeps scenery from between the camera and the car, also while the view blends in and out.</summary>
        internal void KeepInSight(Func<TrackPose, Vector3> cameraFor)
        {
            var (from, to) = track.LastPiece;
            for (var distance = Math.Max(0, from - LeadLength); distance <= to; distance += Slack / 2)
            {
                var car = track.Route.At(distance).Pose.Level;
                var sight = Bounds.Empty.Include(car.Position).Include(cameraFor(car));
                track.Site.Sightlines.Add(
                    sight.Include(car.At(LeadLength)).Include(sight.Center.WithY(sight.Max.Y + Slack))
                );
            }
        }

        /// <summary>Stands still and frames a place, so that the car is seen to move through the picture.</summary>
        public TrackBuilder StillView(Vector3 position, Vector3 subject)
        {
            var camera = new VirtualCamera { Lens = new Lens(52) };
            track.View(camera, follows: false, turns: false);
            camera.Node.SetPose(position, Quaternion.Facing(subject - position));
            track.KeepInSight(_ => position);
            return track;
        }

        private TrackBuilder View(VirtualCamera camera, bool follows, bool turns = true)
        {
            var (from, to) = track.LastPiece;
            var entry = track.Route.At(from).Pose.Level;
            var zone = track.Root.Child("Camera zone", entry.Position, entry.Rotation);
            var path = track
                .Route.Points.Where(point => point.Distance >= from - LeadLength && point.Distance <= to)
                .Aggregate(Bounds.Empty, (box, point) => box.Include(zone.ToLocalPoint(track.CarAt(point.Distance))));
            zone.Add(BoxCollider.Trigger(path.Size + new Vector3(Slack, Slack * 2, 0), path.Center));
            zone.Add(
                new CameraZone
                {
                    Cam = zone.Child("Camera").Add(camera),
                    ShouldFollowPlayer = follows,
                    ShouldLookAtPlayer = turns,
                    UseCustomEnterBlendTime = true,
                    CustomEnterTime = BlendSeconds,
                    isReplayOn = true,
                }
            );
            return track;
        }
    }
}
