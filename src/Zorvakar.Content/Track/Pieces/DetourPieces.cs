namespace Zorvakar.Content;

/// <summary>Hiding places for keys that are little rides of their own, for a car that creeps over an edge.</summary>
public static class DetourPieces
{
    private const float CreepingKmh = 45;

    /// <summary>The room between two decks, enough for a monster truck.</summary>
    private const float Headroom = 7;

    extension(TrackBuilder track)
    {
        /// <summary>A cliff with a short ledge half-way down, which has a key and which a fast car flies over.</summary>
        public TrackBuilder KeyOnLedge() =>
            track
                .Bend(12, 0)
                .SideRoute(CreepingKmh, ledge => ledge.Gap(0, Headroom).RunOn(6).Key().Straight(3))
                .Drop(2 * Headroom);

        /// <summary>
        /// A long jump with a boost pad and a steep ramp down in its gap, which shoot a slow car up through a key and
        /// back onto the road. It suits 115 to 125 km/h: a faster car flies through the key.
        /// </summary>
        public TrackBuilder KeyOverKicker()
        {
            const float angle = 28;
            const float gapShare = 0.77f;
            var road = track.Here.Position.Y;
            var lip = track.Ramp(angle).Here.Position.Y - road;
            var (takeOff, landing) = track.SideRoute(CreepingKmh, Kicker).Catch(lip, gapShare).LastPiece;
            return track.Straight(30).MarkPiece(takeOff, landing);

            void Kicker(TrackBuilder low)
            {
                const float kick = 36;
                low.Gap(4, lip).RunOn(0).FullGas().Boost(30).Ramp(13, kick);
                low.Gap(Pace.Range(low.Route.Pace.Speed, kick, 0) / 2).Key();
            }
        }
    }
}
