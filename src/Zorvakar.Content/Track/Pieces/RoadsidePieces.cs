namespace Zorvakar.Content;

/// <summary>Signs and landmarks. They stand on the far side of the road, where they hide nothing.</summary>
public static class RoadsidePieces
{
    /// <summary>Signs turn this many degrees towards the camera's side.</summary>
    private const float SignTurn = -30;

    private const float SignMargin = 1.5f;

    /// <summary>The road between a speed sign and the place from which its speed is kept.</summary>
    private const float BrakingLength = 25;

    extension(TrackBuilder track)
    {
        public TrackBuilder Sign(RoadSign sign) => track.Post(SignModels.Warning(sign));

        /// <summary>A board with a word or two in capitals.</summary>
        public TrackBuilder Sign(string text) => track.Post(SignModels.Board(text));

        /// <summary>A speed sign and the road to brake on. The driver keeps to the speed until told otherwise.</summary>
        public TrackBuilder SlowTo(int kmh) => track.Post(SignModels.Speed(kmh)).Hold(kmh).Straight(BrakingLength);

        /// <summary>One of the theme's tall set pieces, so far beyond the road.</summary>
        public TrackBuilder LandmarkBeside(int variant = 0, float distance = 35) =>
            track.Mark(LandmarkKind.Beside, track.Here, -distance, variant);

        /// <summary>One of the theme's arches, with the road running through it.</summary>
        public TrackBuilder LandmarkArch(int variant = 0) => track.Mark(LandmarkKind.Arch, track.Here, 0, variant);

        /// <summary>Something of the theme's to fly over, under the middle of the last piece.</summary>
        public TrackBuilder LandmarkBelow(int variant = 0)
        {
            var (from, to) = track.LastPiece;
            var open = track.Route.Points.Where(point =>
                !point.IsSolid && point.Distance > from && point.Distance <= to
            );
            var middle = open.Select(point => point.Distance).DefaultIfEmpty((from + to) / 2).Average();
            return track.Mark(LandmarkKind.Below, track.Route.At(middle).Pose, 0, variant);
        }

        private TrackBuilder Mark(LandmarkKind kind, TrackPose pose, float right, int variant)
        {
            var foot = pose.At(0, 0, right);
            track.Site.Landmarks.Add(new Landmark(kind, foot, pose.Heading, pose.Position.Y, track.Width, variant));
            return track;
        }

        private TrackBuilder Post(Mesh sign)
        {
            var place = track.Here.At(0, 0, -track.Width / 2 - SignMargin);
            track.Root.Child("Sign", place, Quaternion.Euler(0, track.Here.Heading + SignTurn, 0)).Show(sign);
            return track;
        }
    }
}
