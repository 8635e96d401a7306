namespace Zorvakar.Content;

/// <summary>Unbroken road.</summary>
public static class RoadPieces
{
    /// <summary>The level path takes a curve's direction from the straight before it, so there has to be one.</summary>
    private const float CurveLeadIn = 4;

    extension(TrackBuilder track)
    {
        /// <summary>Goes on at the present slope.</summary>
        public TrackBuilder Straight(float length) => track.Bend(length, track.Here.Slope);

        /// <summary>Bends evenly up or down to a slope, which later straights keep.</summary>
        public TrackBuilder Bend(float length, float toSlope, RoadKind kind = RoadKind.Road) =>
            track.Lay(TrackShapes.Arc(track.Here, length, toSlope), kind);

        /// <summary>Climbs, or with a negative rise descends, and ends level.</summary>
        public TrackBuilder Slope(float length, float rise) =>
            track.Lay(TrackShapes.Sweep(track.Here, length, rise), RoadKind.Road);

        /// <summary>Up and down again; with a negative height, a dip. A short, high hill throws a fast car.</summary>
        public TrackBuilder Hill(float length, float height) => track.Hills(1, length, height);

        public TrackBuilder Hills(int count, float lengthOfEach, float height)
        {
            var from = track.Distance;
            for (var i = 0; i < count; i++)
                track.Slope(lengthOfEach / 2, height).Slope(lengthOfEach / 2, -height);
            return track.MarkPiece(from);
        }

        /// <summary>A straight on which the engine has half its pull.</summary>
        public TrackBuilder Sand(float length) => track.Bend(length, track.Here.Slope, RoadKind.Sand);

        /// <summary>Turns right, or with a negative angle left, and ends level. It makes the level a curved one.</summary>
        public TrackBuilder Curve(float radius, float angle, float rise = 0)
        {
            var piece = track.Straight(CurveLeadIn).Place("Curve");
            piece.Child("Marker");
            track.Site.Curves.Add(piece.Add(new Curve { CurveRadius = radius, CurveAngle = -angle }));
            var length = radius * Math.Abs(angle) * Scalar.RadiansPerDegree;
            return track.Lay(TrackShapes.Sweep(track.Here, length, rise, angle), RoadKind.Road);
        }
    }
}
