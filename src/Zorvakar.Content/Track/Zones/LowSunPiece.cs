namespace Zorvakar.Content;

public static class LowSunPiece
{
    extension(TrackBuilder track)
    {
        /// <summary>
        /// A sun of the level's own, low and from the camera's side as the theme's is, for a level at the end or the
        /// start of a day. The theme keeps the colours of its light and shade; only the strength and the height change.
        /// </summary>
        /// <param name="height">Degrees above the horizon.</param>
        /// <param name="strength">The light's intensity; a theme's daylight has about 1.</param>
        public TrackBuilder LowSun(float height, float strength)
        {
            if (track.Design.Time is TimeOfDay.Nightfall or TimeOfDay.Daybreak)
                throw new InvalidOperationException(
                    $"{track.Design.Name}: a level whose clock moves the sun cannot hold it low."
                );
            var bearing = Themes.Of(track.Design.Theme).Day.LightAngles.Y;
            var sun = track.Root.Child("Low sun");
            sun.Add(
                new LightingAdjust
                {
                    lightIntensity = strength,
                    LightDirection = sun.Child(
                        "Light direction",
                        default,
                        Quaternion.Euler(new Vector3(height, bearing, 0))
                    ),
                }
            );
            return track;
        }
    }
}
