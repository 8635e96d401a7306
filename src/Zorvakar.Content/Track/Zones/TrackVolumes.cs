namespace Zorvakar.Content;

/// <summary>Trigger volumes laid on a track.</summary>
internal static class TrackVolumes
{
    private const float CurtainHeight = 30;
    private const float Margin = 12;

    extension(TrackBuilder track)
    {
        /// <summary>A thin trigger across the road that no car passes over, so far ahead of a node at the cursor.</summary>
        public BoxCollider Curtain(float ahead = 0) =>
            BoxCollider.Trigger(new(track.Width, CurtainHeight, 1), new(0, CurtainHeight / 2, ahead));

        /// <summary>A node whose trigger surrounds the car's expected way between two shares of the last piece.</summary>
        public Node AroundLastPiece(string name, float from, float to)
        {
            var (start, end) = track.LastPiece;
            var (first, last) = (Scalar.Lerp(start, end, from), Scalar.Lerp(start, end, to));
            var node = track.Root.Child(name, track.CarAt(first), track.Route.At(first).Pose.Level.Rotation);
            var box = Bounds.Empty;
            for (var distance = first; distance <= last; distance += TrackBuilder.StepLength)
                box = box.Include(node.ToLocalPoint(track.CarAt(distance)));
            node.Add(BoxCollider.Trigger(box.Size + new Vector3(track.Width, 2 * Margin, 0), box.Center));
            return node;
        }
    }
}
