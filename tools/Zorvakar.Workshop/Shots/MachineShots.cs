/*
 * Films short stretches of track that each show one machine, hazard or race, as rows of tiles
 * spread evenly over time. The scenes differ only in their sketches and measures, and all end in
 * Film, which plays a stretch twice: once to learn when the driver passes its two ends, and once
 * to take the pictures. Both runs read the time from the one LevelController of the current game,
 * so the first must be finished with before the second opens.
 */
using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

internal sealed class MachineShots : IShotList
{
    private const int Tiles = 4;

    /// <summary>The run-up that the pictures leave out, in metres.</summary>
    private const float RunUp = 165;

    public IEnumerable<Shot> Shots =>
        [
            new("machines", "[names] A row of pictures for each machine, as the driver meets it", Machines),
            new("hazards", "[names] The same for each hazard, prop and zone", Hazards),
            new("train-race", "A race against a train, from start to goal", TrainRace),
        ];

    private static void Machines(Studio studio) =>
        Rows(studio, [.. MachineSketches.Names], name => MachineSketches.Of(name));

    private static void Hazards(Studio studio) => Rows(studio, HazardSketches.Names, HazardSketches.Of);

    private static void Rows(Studio studio, IReadOnlyList<string> names, Func<string, Sketch> sketch)
    {
        studio.Columns = Tiles;
        foreach (var name in studio.Details.Count > 0 ? studio.Details : names)
        {
            // Names must match exactly, case included. The check comes before the sketch is made,
            // so a wrong word ends in a message that lists the valid ones.
            if (!names.Contains(name))
                throw new LaunchException($"'{name}' is not one of {string.Join(", ", names)}.");
            Film(studio, sketch(name), Tiles, RunUp, beforeGoal: 75);
        }
    }

    /// <summary>
    /// Twelve tiles at the studio's usual four columns make three rows, with no run-up left out and
    /// the end at the goal itself.
    /// </summary>
    private static void TrainRace(Studio studio) => Film(studio, MachineSketches.TrainRace, Tiles * 3, 0, 0);

    /// <summary>Rehearses the stretch, so that the pictures can be spread evenly over its time.</summary>
    private static void Film(Studio studio, LevelDesign level, int tiles, float from, float beforeGoal)
    {
        Driver Open() => new(studio.Start(() => LevelTrial.Open(level), game => game.Host));
        float TimeAt(Driver driver, float distance)
        {
            driver.DriveUntil(() => driver.Distance >= distance);
            return LevelController.Instance.GameTime;
        }

        var rehearsal = Open();
        // The tuple is evaluated from left to right, so the same rehearsal drives on from the
        // first distance to the second. Swapping the two would ask for the start after it had been
        // passed.
        var (start, end) = (TimeAt(rehearsal, from), TimeAt(rehearsal, rehearsal.Site.GoalDistance - beforeGoal));
        var take = Open();
        for (var tile = 0; tile < tiles; tile++)
        {
            // Four tiles fall at 0.05, 0.3, 0.55 and 0.8 of the time between start and end, so
            // each is a little into its own quarter.
            take.DriveUntil(() => LevelController.Instance.GameTime >= Scalar.Lerp(start, end, (tile + 0.2f) / tiles));
            studio.AddTile();
        }
    }
}
