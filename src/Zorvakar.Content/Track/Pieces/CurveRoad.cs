namespace Zorvakar.Content;

/// <summary>Road laid over the points of a curve that its markers shape, so that the level's path runs down its middle.</summary>
internal static class CurveRoad
{
    extension(TrackBuilder track)
    {
        /// <summary>
        /// Gives a curve markers at the cursor, as (right, up, ahead) from it, and lays road along it to its last marker,
        /// where the cursor then heads as the curve does, or as the road did before when it keeps it.
        /// </summary>
        public Curve CurveThrough(Curve curve, string name, IReadOnlyList<Vector3> markers, bool keepsHeading = false)
        {
            var start = track.Here.Level;
            var piece = track.Root.Child(name, start.Position, start.Rotation);
            foreach (var marker in markers)
                piece.Child("Marker", marker);
            track.Site.Curves.Add(piece.Add(curve));

            curve.CreatePathPoints(forceCreate: true);
            var points = curve.PathPoints;
            var length = points.Zip(points.Skip(1), (a, b) => a.DistanceIgnoreY(b)).Sum();
            var steps = Math.Max(1, Scalar.CeilToInt(length / TrackBuilder.StepLength));
            var end = keepsHeading ? start.Heading : HeadingOf(curve.EndDirection);
            track.Lay(Enumerable.Range(1, steps).Select(PoseAt), RoadKind.Road);
            return curve;

            TrackPose PoseAt(int step)
            {
                if (step == steps)
                    return new TrackPose(curve.EndPosition, end, 0);
                var index = step * points.Length / steps;
                var rise = points[index].Y - points[index - 1].Y;
                var slope = Scalar.Atan2(rise, points[index].DistanceIgnoreY(points[index - 1]));
                return new TrackPose(points[index], HeadingOf(curve.GetTangent(index)), slope);
            }
        }
    }

    private static float HeadingOf(Vector3 direction) => Scalar.Atan2(direction.X, direction.Z);
}
