namespace Zorvakar.Content;

/// <summary>
/// Puts the cars on the start. Rivals begin ahead and are a little slower, so that a clean run passes them one by one.
/// </summary>
internal static class StartingGrid
{
    /// <summary>The road that the rivals need ahead of the player.</summary>
    public const float Length = 30;

    /// <summary>No rival has less of the speed limit than this, so all clear a jump of the usual size.</summary>
    private const float SlowestPace = 0.87f;

    /// <summary>A speed within this share of the limit counts as the limit.</summary>
    private const float LimitTolerance = 0.03f;

    /// <summary>That of the starting car, so that a rival's model does not decide the race.</summary>
    private const float EngineForce = 1000;

    /// <summary>The share of the race after which the leader is passed, at the lowest and the highest difficulty.</summary>
    private const float EarliestPass = 0.45f;

    private const float LatestPass = 0.75f;

    private static readonly DriverDataSO Player = new(0);

    /// <summary>Each rival's head start in metres, and when it is passed as a share of when the leader is.</summary>
    private static readonly (float HeadStart, float Pass)[] Places = [(Length, 1), (19, 0.55f), (9, 0.22f)];

    public static void Add(TrackBuilder track)
    {
        var (design, line) = (track.Design, track.Here);
        Spot(track, line, "Player", ahead: 0, lane: 0).Add(new CarSpot { driverData = Player });
        if (design.Kind != LevelKind.Race)
            return;
        track.WhenLaid(_ =>
        {
            var length = Math.Max(1, LengthAtTheLimit(track));
            var chase =
                length * Scalar.Lerp(EarliestPass, LatestPass, (float)design.Difficulty / (int)Difficulty.Extreme);
            foreach (var (place, (rival, (headStart, pass))) in design.Rivals.Zip(Places).Index())
            {
                var ahead = Math.Min(headStart, chase * pass * (1 - SlowestPace));
                var spot = CarPieces.OtherCar(rival.Car, rival.Name, design.SpeedLimit * (1 - ahead / (chase * pass)));
                (spot.driverData, spot.PaintIndex, spot.EngineForce) = (new(rival.Id), rival.Paint, EngineForce);
                Spot(track, line, rival.Name, ahead, lane: place + 1).Add(spot);
            }
        });
    }

    /// <summary>
    /// The metres on which a higher top speed tells. Nobody gains on anybody while the cars gather speed, nor while a
    /// descent or a boost carries them all beyond the limit.
    /// </summary>
    private static float LengthAtTheLimit(TrackBuilder track)
    {
        var limit = track.Design.SpeedLimit / Pace.KmhPerMetreASecond;
        return TrackBuilder.StepLength
            * track
                .Route.Points.SkipWhile(point => point.Speed < limit * (1 - LimitTolerance))
                .Count(point => point.Distance < track.Site.GoalDistance && point.Speed < limit * (1 + LimitTolerance));
    }

    private static Node Spot(TrackBuilder track, TrackPose line, string name, float ahead, int lane) =>
        track.Root.Child(
            name,
            line.At(ahead, TrackBuilder.CarHeight, track.PlayerLane - lane * LevelDesign.LaneWidth),
            line.Rotation
        );
}
