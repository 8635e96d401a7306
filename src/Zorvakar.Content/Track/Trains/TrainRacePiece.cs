namespace Zorvakar.Content;

public static class TrainRacePiece
{
    /// <summary>Metres between the road's far edge and the rails, with room for a loop's second lane.</summary>
    private const float Clearance = 13;

    /// <summary>Metres between the points that the line is drawn through.</summary>
    private const float PointSpacing = 40;

    /// <summary>Metres of line behind the start and beyond the goal.</summary>
    private const float LeadIn = 120;
    private const float RunOut = 420;

    /// <summary>Metres between the places where the train changes its speed; more than its length.</summary>
    private const float SectionLength = 160;

    private const float Acceleration = 9;
    private const int Wagons = 5;

    extension(TrackBuilder track)
    {
        /// <summary>
        /// A train on a viaduct beside the whole level. It starts ahead, is fast where the road is, and is overtaken on
        /// the way by a good run. Call it anywhere in a level whose design says that it is a train race.
        /// </summary>
        /// <param name="spareSeconds">How long after the forecast car it arrives. Add the time of any waits.</param>
        /// <param name="headStart">Metres by which the locomotive starts ahead.</param>
        public TrackBuilder TrainRace(float spareSeconds = 2, float headStart = 80) =>
            track.WhenLaid(layout =>
            {
                var main = new TrackBuilder(track.Site, track.Site.Main);
                var line = track.Root.Child("Line").Add(new Spline([.. Enumerable.Reverse(Survey(main))]));
                Railway.Clear(main, line);
                Railway.Lay(main, line, layout.GroundHeight);
                Race(main, line, spareSeconds, headStart);
            });
    }

    /// <summary>Follows the road on its far side, evening out its hills, jumps and loops.</summary>
    private static List<Vector3> Survey(TrackBuilder track)
    {
        List<Vector3> points = [];
        foreach (var point in track.Route.Points.Where(point => point.Kind != RoadKind.Loop))
        {
            var beside = point.Pose.Level.At(0, -1, -track.Width / 2 - Clearance);
            if (points.Count == 0 || points[^1].DistanceIgnoreY(beside) >= PointSpacing)
                points.Add(beside);
        }

        const int smoothingPasses = 6;
        for (var pass = 0; pass < smoothingPasses; pass++)
        {
            for (var i = 1; i < points.Count - 1; i++)
                points[i] = points[i].WithY((points[i - 1].Y + points[i].Y + points[i + 1].Y) / 3);
        }

        var (first, last) = (track.Route.Points[0].Pose.Level, track.Here.Level);
        for (var length = 0f; length < LeadIn; length += PointSpacing)
            points.Insert(0, points[0] - first.Forward * PointSpacing);
        for (var length = 0f; length < RunOut; length += PointSpacing)
            points.Add(points[^1] + last.Forward * PointSpacing);
        return points;
    }

    /// <summary>Trains run from a spline's end to its start; here places are metres from that end.</summary>
    private static void Race(TrackBuilder track, Spline line, float spareSeconds, float headStart)
    {
        float Beside(float distance) => (float)(1 - line.Project(track.CarAt(distance))) * line.Length;
        (Vector3 Position, Vector3 Heading) PlaceAt(float along) =>
            (line.PointAt(1 - along / line.Length), -line.ForwardAt(1 - along / line.Length));
        Node Volume(string name, float along)
        {
            var (position, heading) = PlaceAt(along);
            var node = track.Root.Child(name, position, Quaternion.Facing(heading));
            node.Add(BoxCollider.Trigger(new(4, 10, 2), new(0, 3, 1)));
            return node;
        }

        var goalDistance = track.Site.GoalDistance;
        var (start, goal) = (Beside(TrackAssembly.RoadBehindStart) + headStart, Beside(goalDistance));
        var nose = start + RollingStock.Pitch / 2;
        var sections = Math.Max(1, (int)((goal - nose) / SectionLength));
        var sectionLength = (goal - nose) / sections;
        float DistanceOf(int section) =>
            Scalar.Lerp(TrackAssembly.RoadBehindStart, goalDistance, (float)section / sections);
        var paces = Enumerable
            .Range(0, sections)
            .Select(i => sectionLength / track.SecondsBetween(DistanceOf(i), DistanceOf(i + 1)))
            .ToArray();
        track.Site.TrainTime = track.SecondsBetween(DistanceOf(0), goalDistance) + spareSeconds;
        var toKmh = Handicap(paces, sectionLength, track.Site.TrainTime) * Pace.KmhPerMetreASecond;

        var train = track.Root.Child("Train");
        RollingStock.Couple(train, Wagons, behind => PlaceAt(start - behind)).Add<TrainRaceHandler>();
        train.Add(
            new SplineTrain
            {
                TrainSpline = line,
                MaxSpeedKMH = paces[0] * toKmh,
                AccelerationMS2 = Acceleration,
            }
        );
        for (var i = 1; i < sections; i++)
            Volume("Speed post", nose + i * sectionLength)
                .Add(new ModifySplineTrainSpeedZone { MaxSpeedKMH = paces[i] * toKmh });
        Volume("Train's goal", goal).Tag = Tags.Goal;
        Volume("Brake post", goal + SectionLength).Add(new ModifySplineTrainSpeedZone { MaxSpeedKMH = 0 });
    }

    /// <summary>The factor on all speeds with which the train takes so many seconds.</summary>
    private static float Handicap(float[] paces, float sectionLength, float seconds)
    {
        const float tick = 0.02f;
        var (low, high) = (0f, 3f);
        while (high - low > 1e-3f)
        {
            var factor = (low + high) / 2;
            var (along, speed) = (0f, 0f);
            for (var time = 0f; time < seconds; time += tick)
            {
                var section = Math.Min((int)(along / sectionLength), paces.Length - 1);
                speed = Scalar.MoveTowards(speed, paces[section] * factor, Acceleration * tick);
                along += speed * tick;
            }
            (low, high) = along < sectionLength * paces.Length ? (factor, high) : (low, factor);
        }
        return low;
    }
}
