namespace Zorvakar.Content;

/// <summary>Trigger volumes laid on a track.</summary>
internal static class TrackVolumes
{
    private const float CurtainHeight = 30;
    private const float Margin = 12;

    /// <summary>A volume this wide is touched by the car in one lane of a race, and not by its neighbours.</summary>
    private const float LaneCore = 1;

    extension(TrackBuilder track)
    {
        private float DrivenWidth => track.Design.Kind == LevelKind.Race ? LaneCore : track.Width;

        /// <summary>A thin trigger across the road that no car passes over, so far ahead of a node at the cursor.</summary>
        public BoxCollider Curtain(float ahead = 0) =>
            BoxCollider.Trigger(new(track.Width, CurtainHeight, 1), new(0, CurtainHeight / 2, ahead));

        /// <summary>A trigger across the road for each car that can be on it at once, under a node at the cursor.</summary>
        public IEnumerable<Node> LaneTriggers(Node parent, float height)
        {
            var isRace = track.Design.Kind == LevelKind.Race;
            for (var lane = 0; lane <= (isRace ? track.Design.Rivals.Length : 0); lane++)
            {
                var node = parent.Child("Lane", Vector3.Right * (track.PlayerLane - lane * LevelDesign.LaneWidth));
                node.Add(BoxCollider.Trigger(new(track.DrivenWidth, height, 1), Vector3.Up * height / 2));
                yield return node;
            }
        }

        /// <summary>A node whose trigger surrounds the player's expected way between two shares of the last piece.</summary>
        public Node AroundLastPiece(string name, float from, float to)
        {
            var (start, end) = track.LastPiece;
            var (first, last) = (Scalar.Lerp(start, end, from), Scalar.Lerp(start, end, to));
            var node = track.Root.Child(name, track.CarAt(first), track.Route.At(first).Pose.Level.Rotation);
            var box = Bounds.Empty;
            for (var distance = first; distance <= last; distance += TrackBuilder.StepLength)
                box = box.Include(node.ToLocalPoint(track.CarAt(distance)));
            node.Add(BoxCollider.Trigger(box.Size + new Vector3(track.DrivenWidth, 2 * Margin, 0), box.Center));
            return node;
        }
    }
}
