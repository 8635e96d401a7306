namespace Zorvakar.Content;

public static class LoopPiece
{
    /// <summary>The length over which the bend builds up, as a share of the radius.</summary>
    private const float EaseShare = 0.9f;

    /// <summary>The space between the entry's edge and the exit's.</summary>
    private const float LaneGap = 0.8f;

    /// <summary>Level road on either side, so that cars come and go on their wheels.</summary>
    private const float ApronLength = 10;

    extension(TrackBuilder track)
    {
        /// <summary>A vertical loop, best from 8 to 16 m in radius. Not for curved levels, whose path holds the car's lane.</summary>
        public TrackBuilder Loop(float radius)
        {
            var entry = track.Bend(ApronLength, 0).Here;
            var flat = TrackShapes.Loop(entry, radius, radius * EaseShare).ToList();
            var centre = (entry.Position + flat[^1].Position) / 2;
            centre.Y = flat.Max(pose => pose.Position.Y) - radius;

            // Loops go away from the camera and back by turns, so that the level stays near its axis.
            var isOffAxis = Vector3.Dot(entry.Position, entry.Right) < -1;
            var shift = (track.Width + LaneGap) * (isOffAxis ? 1 : -1);
            var hub = track.Root.Child("Loop", centre, entry.Rotation);
            hub.Add(new LoopGuide { Radius = radius, Shift = shift });

            var angle = 0f;
            var (from, to) = track.Lay(flat.Select(Drifted), RoadKind.Loop).LastPiece;

            // Seen squarely from the side, neither half of the loop hides the car on the other.
            var viewpoint = hub.ToWorldPoint(new(track.Width / 2 + Math.Max(shift, 0) + 6 + 2.2f * radius, 0, 0));
            return track.Bend(ApronLength, 0).MarkPiece(from, to).StillView(viewpoint, centre);

            TrackPose Drifted(TrackPose pose)
            {
                angle = LoopGuide.AngleOf(hub.ToLocalPoint(pose.Position), angle);
                var position = pose.Position + entry.Right * shift * LoopGuide.ShareAt(angle);
                return new TrackPose(position, pose.Heading, Scalar.DeltaAngle(0, pose.Slope));
            }
        }
    }
}
