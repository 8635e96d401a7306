namespace Zorvakar.Content;

/// <summary>A road that swings out to one side and back onto its line.</summary>
public static class SwervePiece
{
    extension(TrackBuilder track)
    {
        /// <summary>
        /// Swings out towards the camera, or with a negative reach away from it, and back onto the line it came along.
        /// It is level, and makes the level a curved one. It sets off and comes back at a slight angle, so keep the
        /// reach well short of the length: with the sine, a tenth of it makes corners of 17 degrees.
        /// </summary>
        /// <param name="landmark">
        /// The variant of the theme's tall set pieces to stand on the line half way, for the road to swing round; with a
        /// positive reach, so that it stands beyond the road.
        /// </param>
        public TrackBuilder Swerve(
            float length,
            float reach,
            Curve.FunctionType shape = Curve.FunctionType.Sine,
            int? landmark = null
        )
        {
            var from = track.Distance;
            var line = track.Here.Level;
            if (landmark is { } variant)
            {
                var middle = new Landmark(
                    LandmarkKind.Beside,
                    line.At(length / 2),
                    line.Heading,
                    line.Position.Y,
                    track.Width,
                    variant
                );
                track.Site.Landmarks.Add(middle);
            }
            // A curve bulges to the right of its line, and the camera looks from the right.
            var swerve = new Curve { CurveAmplitude = reach, CurveFunctionType = shape };
            track.CurveThrough(swerve, "Swerve", [Vector3.Zero, Vector3.Forward * length], keepsHeading: true);
            return track.MarkPiece(from);
        }
    }
}
