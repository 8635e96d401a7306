namespace Zorvakar.Content;

/// <summary>Take-offs, gaps and landings.</summary>
public static class JumpPieces
{
    /// <summary>The share of the expected flight that a jump's gap covers: a car a fifth slower still clears it.</summary>
    public const float UsualGapShare = 0.62f;

    /// <summary>A ramp ends with a straight, on which the springs settle so that the car leaves without much spin.</summary>
    private const float RampBendShare = 0.6f;

    private const float LandingSlopeShare = 0.6f;
    private const float ShortestLanding = 24;
    private const float LowestLanding = 1;
    private const float SteepestLanding = 16;

    /// <summary>A landing is this many times as long as the part of the flight that is over it.</summary>
    private const float LandingToFlight = 1.6f;

    /// <summary>The road that a car needs to stop bouncing.</summary>
    private const float SettlingLength = 20;

    extension(TrackBuilder track)
    {
        /// <summary>Curves up to a lip at an angle. A gap follows it.</summary>
        public TrackBuilder Ramp(float length, float angle)
        {
            var from = track.Distance;
            return track
                .Bend(length * RampBendShare, angle, RoadKind.Ramp)
                .Bend(length * (1 - RampBendShare), angle, RoadKind.Ramp)
                .MarkPiece(from);
        }

        /// <summary>A ramp as long as its angle and the expected speed call for.</summary>
        public TrackBuilder Ramp(float angle) => track.Ramp((16 + angle / 2) * Math.Max(1, track.Speed / 120), angle);

        /// <summary>No road. The far edge is level, and so much lower than the near one (higher, when negative).</summary>
        public TrackBuilder Gap(float length, float drop = 0) =>
            track.Lay(TrackShapes.Line(track.Here, length, -drop), RoadKind.None);

        /// <summary>After a gap: a slope that falls away at an angle and then levels out.</summary>
        public TrackBuilder Landing(float length, float angle)
        {
            var from = track.Distance;
            return track
                .Lay([track.Here with { Slope = -angle }], RoadKind.None)
                .Bend(length * LandingSlopeShare, -angle, RoadKind.Landing)
                .Bend(length * (1 - LandingSlopeShare), 0, RoadKind.Landing)
                .MarkPiece(from);
        }

        /// <summary>
        /// Goes straight on until the car is expected to have landed and settled. The last piece is then the flight.
        /// </summary>
        public TrackBuilder RunOn(float settling = SettlingLength)
        {
            while (track.IsAirborne)
                track.Straight(TrackBuilder.StepLength);
            var points = track.Route.Points;
            var landing = points.Count - 1;
            while (landing > 0 && !points[landing].IsAirborne)
                landing--;
            var takeOff = landing;
            while (takeOff > 0 && points[takeOff].IsAirborne)
                takeOff--;
            var rest = points[landing].Distance + settling - track.Distance;
            if (rest > 0)
                track.Straight(Math.Max(rest, TrackBuilder.StepLength));
            return track.MarkPiece(points[takeOff].Distance, points[landing].Distance);
        }

        /// <summary>A whole jump, sized for the expected speed: ramp, gap, landing and the road to settle on.</summary>
        /// <param name="drop">How much lower the road goes on than it came; negative steps up.</param>
        /// <param name="gapShare">The share of the flight that has no road under it; more is harder.</param>
        public TrackBuilder Jump(float angle, float drop = 0, float gapShare = UsualGapShare)
        {
            var endHeight = track.Here.Position.Y - drop;
            return track.Ramp(angle).Catch(track.Here.Position.Y - endHeight, gapShare);
        }

        /// <summary>From a lip: a gap and a landing sized for the expected flight, ending so much lower than the lip.</summary>
        public TrackBuilder Catch(float drop, float gapShare = UsualGapShare)
        {
            var lip = track.Here;
            var speed = track.Route.Pace.Speed;
            var length = Math.Max(
                ShortestLanding,
                Pace.Range(speed, lip.Slope, drop) * (1 - gapShare) * LandingToFlight
            );

            // The landing's top stays no higher than the lip, so that a slow car is not met by a wall.
            var fallPerSine = length * (1 + LandingSlopeShare) / 2;
            var fall = Scalar.Clamp(drop, LowestLanding, fallPerSine * Scalar.Sin(SteepestLanding));
            var angle = MathF.Asin(fall / fallPerSine) * Scalar.DegreesPerRadian;
            var reach = Pace.Range(speed, lip.Slope, drop - fall);
            if (reach == 0)
                throw new InvalidOperationException(
                    $"At {track.Distance:0} m the car cannot fly as high as the landing."
                );
            return track.Gap(reach * gapShare, drop - fall).Landing(length, angle).RunOn();
        }

        /// <summary>
        /// A speed sign and two jumps with an island between them. A car at the level's limit flies over the island
        /// and into the second gap. About two thirds of the limit suits it. The last piece is the first flight.
        /// </summary>
        public TrackBuilder Island(int kmh)
        {
            const float angle = 25;
            const float margin = 12;
            const float exitLength = 16;
            const float exitAngle = 16;
            var lip = track.SlowTo(kmh).Ramp(18, angle).Here.Position;
            var overshoot = Pace.Range(track.Design.SpeedLimit / Pace.KmhPerMetreASecond, angle, 0);
            var gap = Pace.Range(track.Route.Pace.Speed, angle, 0) * UsualGapShare;
            var (takeOff, landing) = track.Gap(gap).FullGas().RunOn(12).LastPiece;
            float Rest() => overshoot + margin - track.Here.Position.DistanceIgnoreY(lip);

            // A slow jump lands early, and needs a longer island to get within reach of the far side.
            while (Rest() - exitLength > Pace.Range(track.Route.Pace.Speed, exitAngle, 0))
                track.Straight(TrackBuilder.StepLength);
            var height = track.Ramp(exitLength, exitAngle).Here.Position.Y - lip.Y;
            return track.Gap(Math.Max(margin, Rest()), height).RunOn().MarkPiece(takeOff, landing);
        }

        /// <summary>A cliff with the road going on at its foot, which is safe at any speed.</summary>
        public TrackBuilder Drop(float height) => track.Gap(0, height).RunOn();
    }
}
