namespace Zorvakar.Content;

/// <summary>Coins and keys, placed where the car is expected to pass, on the road or in the air.</summary>
public static class PickupPieces
{
    /// <summary>Generous, since every car flies a little differently and all coins are needed for a star.</summary>
    private const float CoinReach = 1.9f;

    private const float KeyReach = 1.6f;

    /// <summary>How far a pickup floats above the middle of a passing car.</summary>
    private const float Float = 0.35f;

    /// <summary>Neighbouring coins are turned apart by this many degrees, so that a row ripples.</summary>
    private const float RippleAngle = 25;

    extension(TrackBuilder track)
    {
        /// <summary>Spreads coins evenly over the last piece, or over the part of it between two shares of its length.</summary>
        public TrackBuilder Coins(int count, float from = 0, float to = 1)
        {
            var piece = track.LastPiece;
            for (var i = 0; i < count; i++)
            {
                var distance = Scalar.Lerp(piece.From, piece.To, Scalar.Lerp(from, to, (i + 0.5f) / count));
                track.CoinAt(track.CarAt(distance) + track.Route.At(distance).Pose.Up * Float, i * RippleAngle);
            }
            return track;
        }

        public TrackBuilder CoinAt(Vector3 position, float phase = 0)
        {
            var coin = track.Root.Child("Coin", position);
            coin.Add(new SphereCollider { Radius = CoinReach, IsTrigger = true });
            PickupModels.AddCoin(coin, phase);
            return track;
        }

        /// <summary>A hidden key at the cursor. It belongs on a side route, which the driver then takes to fetch it.</summary>
        public TrackBuilder Key() => track.KeyAt(track.CarAt(track.Distance));

        /// <summary>A hidden key that a car on this route can touch when its middle is at a position.</summary>
        public TrackBuilder KeyAt(Vector3 position)
        {
            var key = track.Root.Child("Key", position + Vector3.Up * Float);
            key.Add(new SphereCollider { Radius = KeyReach, IsTrigger = true });
            key.Add<SecretCollectible>();
            PickupModels.AddKey(key);
            track.Site.KeyRoutes.Add(track.Route);
            return track;
        }
    }
}
