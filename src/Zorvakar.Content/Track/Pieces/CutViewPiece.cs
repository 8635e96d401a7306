namespace Zorvakar.Content;

public static class CutViewPiece
{
    /// <summary>Before the piece, ahead of where its view takes over.</summary>
    private const float ResetLength = 30;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// Films the last piece as a broadcast would: a still camera that turns after the car from one place, and cuts
        /// to a second as the car passes a share of the piece. For a jump, the take-off and then the landing.
        /// </summary>
        /// <param name="first">Metres right of, above and ahead of the middle of the piece.</param>
        /// <param name="second">The same, for the camera after the cut.</param>
        /// <param name="cutAt">The share of the piece that the car has covered at the cut.</param>
        public TrackBuilder CutView(Vector3 first, Vector3 second, float cutAt = 0.5f)
        {
            var (from, to) = track.LastPiece;
            track.FixedView(first);
            var camera = track.Root.Children.Last(node => node.Name == "Camera zone").FindNamed("Camera")!;
            var middle = track.Route.At((from + to) / 2).Pose.Level;
            var places = track.Root.Child("Camera places");
            var (before, after) = (
                places.Child("Before", camera.Position),
                places.Child("After", middle.At(second.Z, second.Y, second.X))
            );
            track.KeepInSight(_ => after.Position);

            // A car that comes back from a checkpoint behind the piece finds the first camera in place again.
            foreach (
                var (distance, place) in ((float, Node)[])
                    [(Math.Max(from - ResetLength, 0), before), (Scalar.Lerp(from, to, cutAt), after)]
            )
            {
                var wire = track.Tripwire("Camera cut", distance);
                wire.Add(new QuickTransformPosition { objectToMove = camera, newPositionObject = place });
            }
            return track;
        }
    }
}
