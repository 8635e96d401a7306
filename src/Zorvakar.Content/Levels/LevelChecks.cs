/*
 * Checks single levels and the campaign as a whole, and returns a sentence per problem, or nothing
 * when none is found. A single level is laid first, and the finished site is then searched by
 * TrackProblems and, for a race, by RaceProblems too. The campaign check lays nothing and reads
 * only the designs' own properties. The sentences are made lazily, as the caller enumerates them.
 */
namespace Zorvakar.Content;

/// <summary>What the game's rules demand of a level, and what can be told about it without driving it.</summary>
public static class LevelChecks
{
    /// <summary>
    /// With the player this makes four lanes of 3.5 m, 14 m on a race's default 15 m road. The
    /// message in RaceProblems spells the number out and has to change with it.
    /// </summary>
    private const int Opponents = 3;

    /// <summary>Checkpoints are numbered by their x, and nearer ones would get one number.</summary>
    private const float CheckpointSpacing = 10;

    private const float LowestElevation = 2;

    /// <summary>A sentence for each thing that is wrong with a level.</summary>
    public static IEnumerable<string> ProblemsOf(LevelDesign level)
    {
        // This method is no iterator, so the level is laid at the call, even if the result is
        // never enumerated.
        var site = TrackAssembly.Lay(level).Site;
        var isCurved = site.Curves.Count > 0;
        var problems = TrackProblems(site, isCurved);
        return level.Kind == LevelKind.Race ? problems.Concat(RaceProblems(site, isCurved)) : problems;
    }

    /// <summary>A sentence for each thing that is wrong with the order of the levels.</summary>
    public static IEnumerable<string> ProblemsOf(IReadOnlyList<LevelDesign> campaign)
    {
        // The list has to come sorted by Index, as only its first entry is looked at. An empty
        // campaign fails too.
        if (campaign is not [{ Index: 0 }, ..])
            yield return "The campaign does not begin with level 0, which a new player is taken to.";
        // Index is theme * 5 + slot - 1, so with slots 1 to 5 two levels share one only if both
        // theme and slot match.
        foreach (var same in campaign.GroupBy(level => level.Index).Where(group => group.Count() > 1))
            yield return $"{string.Join(" and ", same.Select(level => level.Name))} share a theme and a slot.";
        foreach (var same in campaign.GroupBy(level => level.Name).Where(group => group.Count() > 1))
            yield return $"Several levels are named {same.Key}.";
        var rivals = campaign.Where(level => level.Kind == LevelKind.Race).SelectMany(level => level.Rivals);
        // Several races may use the same rivals, so a repeated id is fine as long as the name
        // under it is the same.
        foreach (
            var same in rivals
                .GroupBy(rival => rival.Id)
                .Where(group => group.DistinctBy(rival => rival.Name).Count() > 1)
        )
            yield return $"Several rivals have the id {same.Key}.";
    }

    private static IEnumerable<string> TrackProblems(TrackSite site, bool isCurved)
    {
        // Once sorted, only neighbours need comparing, and fewer than two checkpoints give no
        // pairs. It is x that counts, not road length: on a curved level gates far apart along the
        // road can still be too close. Exactly 10 m passes.
        var places = site.Node.FindAll<Checkpoint>().Select(gate => gate.Node.Position.X).Order().ToList();
        if (places.Zip(places.Skip(1)).Any(pair => pair.Second - pair.First < CheckpointSpacing))
            yield return $"Two checkpoints are less than {CheckpointSpacing} m apart in x.";
        if (isCurved && site.Node.Find<LoopGuide>() is not null)
            yield return "A curved level cannot have a loop.";
        if (site.Design.Elevation < LowestElevation)
            yield return "The road is so low that it lies in the ground's kill zone.";
        if (site.KeyRoutes.Contains(site.Main))
            yield return "A key lies on the main route; keys belong on side routes.";
        if (site.Design.Kind == LevelKind.TrainRace && site.Node.Find<TrainRaceHandler>(includeInactive: true) is null)
            yield return "The train race has no racing train.";
        foreach (var (number, route) in site.Routes.Index())
        {
            // A null means the car never falls short. A shortfall at or before the route's fork is
            // passed over: with a fork at 200 m, one at 180 is skipped and one at 230 reported.
            // Routes are numbered from 0.
            if (route.Pace.FallsShortAt is { } distance && distance > route.Points[route.Fork].Distance)
                yield return $"On route {number} the starting car falls short of the road at {distance:0} m.";
        }
    }

    private static IEnumerable<string> RaceProblems(TrackSite site, bool isCurved)
    {
        // Every car spot but the player's counts, inactive ones included, which is how traffic or
        // police push the count past three.
        var others = site.Node.FindAll<CarSpot>(includeInactive: true).FindAll(spot => !spot.IsPlayerCar);
        // A spot without driver data gets id 0 and is dropped, and doubles merge: ids 4, 4 and 7
        // leave two, which is reported.
        var ids = others.Select(spot => spot.driverData?.DriverID ?? 0).Where(id => id != 0).Distinct();
        if (others.Count != Opponents || ids.Count() != Opponents)
            yield return "A race needs exactly three opponents, each with an id of its own, and no traffic or police.";
        if (isCurved)
            yield return "A race has to be straight: opponents cannot follow a curve.";
        if (site.Checkpoints.Count > 0)
            yield return "A race has no checkpoints.";
    }
}
