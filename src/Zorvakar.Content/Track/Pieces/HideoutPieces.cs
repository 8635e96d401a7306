namespace Zorvakar.Content;

/// <summary>Hiding places for keys that are small stunts of their own. Each is entered by creeping over a lip.</summary>
public static class HideoutPieces
{
    private const float CreepingKmh = 45;

    /// <summary>From an upper deck down to the one beneath it.</summary>
    private const float Storey = 9;

    private const float EntryAngle = 12;

    extension(TrackBuilder track)
    {
        /// <summary>A jump to an upper deck with a lower one beneath it, each laid by the caller. They meet again.</summary>
        /// <remarks>The upper deck has to be the longer, and to end as high as it began.</remarks>
        public TrackBuilder TwoDecks(Action<TrackBuilder> upper, Action<TrackBuilder> lower)
        {
            lower(track.OntoUpperDeck());
            upper(track);
            return track.Gap(0, Storey).Rejoin().RunOn();
        }

        /// <summary>
        /// Two jumps with a key in plain sight far above the second. It is reached from beneath: a low road ends in a
        /// steep ramp that shoots up through the second gap. The last piece is the second flight.
        /// </summary>
        public TrackBuilder KeyInTheSky()
        {
            const float launchAngle = 34;
            const float launchLength = 20;
            var low = track.OntoUpperDeck();
            var lip = track.Ramp(16).Here;
            var (takeOff, landing) = track.Catch(5).LastPiece;

            var launch = low.Straight(low.LengthTo(lip)).Ramp(launchLength, launchAngle).Here;
            var reach = Pace.Range(low.Route.Pace.Speed, launchAngle, 0);
            low.Gap(reach / 2).Key();
            var rest = track.LengthTo(launch) + reach * 1.3f;
            return track.Straight(Math.Max(rest, TrackBuilder.StepLength)).MarkPiece(takeOff, landing);
        }

        /// <summary>
        /// A long jump over a small island, which has a key and a ramp back to the landing. It needs a flight of 120 m.
        /// </summary>
        public TrackBuilder KeyOnSteppingStone(float angle = 30, float drop = 12)
        {
            const float depth = 6;
            const float hop = 18;
            var endHeight = track.Here.Position.Y - drop;
            track.Ramp(angle);
            track.SideRoute(
                CreepingKmh,
                stone => stone.Gap(4, depth).RunOn(8).Key().FullGas().Straight(12).Ramp(14, 18).Gap(hop)
            );
            var stoneEnd = track.LengthTo(track.Site.Routes[^1].End.Pose);
            var reach = Pace.Range(track.Route.Pace.Speed, angle, 0);
            var fall = track.Here.Position.Y - endHeight - depth;
            var length = reach * 1.35f - stoneEnd;
            return track
                .Gap(stoneEnd, depth)
                .Landing(length, MathF.Asin(fall / (0.8f * length)) * Scalar.DegreesPerRadian)
                .RunOn();
        }

        /// <summary>Jumps to an upper deck, and returns the cursor of a slow car that has dropped beneath it.</summary>
        private TrackBuilder OntoUpperDeck()
        {
            var gap = Pace.Range(track.Ramp(EntryAngle).Route.Pace.Speed, EntryAngle, 0) * JumpPieces.UsualGapShare;
            track.SideRoute(CreepingKmh, low => low.Gap(0, Storey).RunOn(10).FullGas());
            track.Gap(gap).RunOn();
            return new TrackBuilder(track.Site, track.Site.Routes[^1]);
        }

        private float LengthTo(TrackPose pose) =>
            Vector3.Dot(pose.Position - track.Here.Position, track.Here.Level.Forward);
    }
}
