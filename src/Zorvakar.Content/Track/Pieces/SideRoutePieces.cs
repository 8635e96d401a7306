namespace Zorvakar.Content;

/// <summary>Routes above and below the main one, and the ready-made hiding places for keys.</summary>
public static class SideRoutePieces
{
    /// <summary>How far before a fork the driver takes up the side route's speed.</summary>
    private const float ApproachLength = 40;

    private const float CreepingKmh = 45;

    /// <summary>The room between two decks, enough for a monster truck.</summary>
    private const float Headroom = 7;

    private const float AlcoveDepth = 22;

    /// <summary>From a dead end's barrier to its key.</summary>
    private const float KeyClearance = 7;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// Lays another route from the cursor, usually a lip, for a car that comes at another speed. The cursor stays.
        /// The route either ends in the air above the main road, or is continued by <see cref="Rejoin"/>.
        /// </summary>
        public TrackBuilder SideRoute(float kmh, Action<TrackBuilder> lay)
        {
            var route = track.Route.Branch(new DriverHint.Hold(kmh), ApproachLength);
            track.Site.Routes.Add(route);
            lay(new TrackBuilder(track.Site, route));
            return track;
        }

        /// <summary>At the far edge of a gap: leads the last side route up to the cursor, so that the two go on as one.</summary>
        public TrackBuilder Rejoin()
        {
            var side = new TrackBuilder(track.Site, track.Site.Routes[^1]);
            var offset = track.Here.Position - side.Here.Position;
            var length = Vector3.Dot(offset, side.Here.Level.Forward);
            if (side.Route == track.Route || length < TrackBuilder.StepLength)
                throw new InvalidOperationException($"No side route ends before {track.Distance:0} m.");
            side.FullGas()
                .Lay(TrackShapes.Sweep(side.Here, length, offset.Y, endSlope: track.Here.Slope), RoadKind.Road);
            return track;
        }

        /// <summary>A key behind the start, for a player who thinks of reversing. It comes first in a level.</summary>
        public TrackBuilder KeyBehindStart()
        {
            var place = track.CarAt(KeyClearance);
            return track.SideRoute(CreepingKmh, side => side.KeyAt(place).Hint(new DriverHint.Reverse(place)));
        }

        /// <summary>A cliff whose lower road reaches back under it, with a key at the far end.</summary>
        public TrackBuilder KeyUnderCliff(float height = Headroom)
        {
            var place = track.Here.Level.At(
                KeyClearance - AlcoveDepth,
                TrackBuilder.CarHeight - height,
                track.PlayerLane
            );
            track.SideRoute(CreepingKmh, side => side.Gap(2).KeyAt(place).Hint(new DriverHint.Reverse(place)));
            var buffer = track.Gap(-AlcoveDepth, height).Here;
            track.Barrier(buffer).Straight(AlcoveDepth);
            var edge = track.Distance;
            track.RunOn();
            return track.MarkPiece(edge, track.LastPiece.To);
        }

        /// <summary>A jump to an upper deck. A slow car drops to a road beneath it instead, which has a key.</summary>
        public TrackBuilder KeyOnLowRoad(float angle = 12)
        {
            track.Ramp(angle);
            var gap = Pace.Range(track.Route.Pace.Speed, angle, 0) * JumpPieces.UsualGapShare;
            track.SideRoute(CreepingKmh, low => low.Gap(0, Headroom).RunOn(10).Straight(gap / 2).Key());
            var (takeOff, landing) = track.Gap(gap).RunOn(30).LastPiece;
            return track.Gap(0, Headroom).Rejoin().RunOn().MarkPiece(takeOff, landing);
        }

        /// <summary>A jump with a short gap, and a key on the lower arc of a car that takes it at a share of the speed.</summary>
        public TrackBuilder KeyInShortFlight(float angle = 20, float speedShare = 0.72f, float drop = 0)
        {
            var endHeight = track.Here.Position.Y - drop;
            var kmh = track.Ramp(angle).Speed * speedShare;
            var reach = Pace.Range(kmh / Pace.KmhPerMetreASecond, angle, 0);
            return track
                .SideRoute(kmh, slow => slow.Gap(reach * 0.93f).Key())
                .Catch(track.Here.Position.Y - endHeight, speedShare * speedShare * 0.75f);
        }
    }
}
