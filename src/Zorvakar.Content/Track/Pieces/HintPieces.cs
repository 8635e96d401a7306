namespace Zorvakar.Content;

/// <summary>Hints for the Workshop's driver, from the cursor on. They also steer the forecast that sizes the jumps.</summary>
public static class HintPieces
{
    extension(TrackBuilder track)
    {
        /// <summary>Keeps to a speed until the next hint. Braking from the limit takes about 15 m.</summary>
        public TrackBuilder Hold(float kmh) => track.Hint(new DriverHint.Hold(kmh));

        public TrackBuilder FullGas() => track.Hold(float.PositiveInfinity);

        /// <summary>Stops at the cursor, even on something that moves, and goes on once the condition holds.</summary>
        public TrackBuilder WaitUntil(Func<bool> condition) => track.Hint(new DriverHint.Wait(condition));

        /// <summary>Turns over in the next flight, which has to last about 2.6 s for one turn and 4 s for two.</summary>
        public TrackBuilder Backflip(int turns = 1) => track.Hint(new DriverHint.Flip(turns));

        /// <inheritdoc cref="Backflip"/>
        public TrackBuilder Frontflip(int turns = 1) => track.Hint(new DriverHint.Flip(-turns));

        /// <summary>Tells the forecast that a piece has pushed or slowed the car, or has thrown it at an angle.</summary>
        public TrackBuilder Launched(float kmh, float? angle = null) => track.Hint(new DriverHint.Launch(kmh, angle));
    }
}
