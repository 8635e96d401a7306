namespace Zorvakar.Content;

public static class FogBankPiece
{
    /// <summary>The fog begins beyond the car, which the camera follows from about this far, in metres.</summary>
    private const float ClearDistance = 18;

    extension(TrackBuilder track)
    {
        /// <summary>Fog that closes in while the car is on the last piece. For levels in daylight.</summary>
        /// <param name="sight">Metres at which it hides everything.</param>
        public TrackBuilder FogBank(Color color, float sight = 150)
        {
            track
                .AroundLastPiece("Fog bank", 0, 1)
                .Add(
                    new FogChanger
                    {
                        fogColor = color,
                        startDistance = ClearDistance,
                        endDistance = sight,
                        Easing = Ease.EaseOutCubic,
                    }
                );
            return track;
        }
    }
}
