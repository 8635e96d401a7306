namespace Zorvakar.Content;

/// <summary>What the track builder needs beyond its usual pieces to lay a part of the endless road.</summary>
internal static class EndlessPieces
{
    /// <summary>How far a pickup floats above the middle of a passing car, in metres.</summary>
    private const float Float = 0.35f;
    private const float RippleAngle = 25;

    extension(TrackBuilder track)
    {
        /// <summary>Level road for a car that may arrive flying, and too fast.</summary>
        public TrackBuilder RunIn(float length) =>
            track
                .Straight(length * 0.35f)
                .BulbArrow()
                .Straight(length * 0.65f - 25)
                .SlowTo(EndlessLevel.SpeedLimit)
                .FullGas();

        /// <summary>Spreads the endless level's coins over the last piece.</summary>
        public TrackBuilder Loot(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var distance = Scalar.Lerp(track.LastPiece.From, track.LastPiece.To, (i + 0.5f) / count);
                var place = track.CarAt(distance) + track.Route.At(distance).Pose.Up * Float;
                EndlessPickups.AddCoin(track.Root, place, i * RippleAngle);
            }

            return track;
        }

        /// <summary>Spreads flame rings over the last piece, which is usually a flight.</summary>
        public TrackBuilder Rings(int count)
        {
            for (var i = 1; i <= count; i++)
            {
                var distance = Scalar.Lerp(track.LastPiece.From, track.LastPiece.To, i / (count + 1f));
                var way = track.CarAt(distance + 1) - track.CarAt(distance - 1);
                EndlessPickups.Ring.Spawn(track.CarAt(distance), Quaternion.Between(Vector3.Up, way), track.Root);
            }

            return track;
        }

        /// <summary>A canister on the road at the cursor.</summary>
        /// <param name="mayFly">Half the time it hangs at the top of the last flight instead.</param>
        public TrackBuilder Fuel(bool mayFly = false)
        {
            var lift = Vector3.Up * Float;
            var inFlight = track.CarAt((track.LastPiece.From + track.LastPiece.To) / 2 - 6) + lift;
            FuelCanisters.Place(track.Root, track.CarAt(track.Distance) + lift, mayFly ? inFlight : null);
            return track;
        }

        public TrackBuilder BulbArrow()
        {
            GuideSigns.AddBulbArrow(track.Root.Child("Sign", track.Here.At(0, -0.5f, -track.Width / 2 - 0.1f)));
            return track;
        }
    }
}
