namespace Zorvakar.Content;

/// <summary>A road that winds from side to side through a row of markers, as it might down a hillside.</summary>
public static class WindingPiece
{
    extension(TrackBuilder track)
    {
        /// <summary>
        /// Bends towards the camera and away from it in turn, reaching so far to each side, and climbs, or with a
        /// negative rise descends, gently over the whole; it ends level, on the line it came along. The bends are so
        /// many metres apart, and it makes the level a curved one: 55 apart and 7 to the side turn the road by up to
        /// 20 degrees, on a radius of about 40.
        /// </summary>
        public TrackBuilder Winding(int bends, float reach, float rise = 0, float spacing = 55)
        {
            var from = track.Distance;
            // It runs straight for one marker at each end, so that it leaves and rejoins the road without a corner.
            var sides = Enumerable.Range(0, bends).Select(bend => bend % 2 == 0 ? reach : -reach);
            float[] offsets = [0, 0, .. sides, 0, 0];
            var markers = offsets.Select(
                (right, i) => new Vector3(right, rise * Scalar.SmoothStep(0, 1, i / (offsets.Length - 1f)), i * spacing)
            );
            track.CurveThrough(new Curve(), "Winding", [.. markers], keepsHeading: true);
            return track.MarkPiece(from);
        }
    }
}
