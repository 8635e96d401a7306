/*
 * Sets up scenes from the game's levels, each driven to a chosen moment by a Driver. A scene opens
 * a level in the studio, drives until a time or a distance is reached, and then adds a tile or
 * leaves the game standing there for the studio's final picture. Opening a level ends the game
 * that ran before it, so a driver is of use only until the next one is opened.
 */
namespace Zorvakar.Workshop;

internal sealed class LevelShots : IShotList
{
    private const int TourTiles = 16;

    /// <summary>How far through each level its picture on the sheet is taken.</summary>
    private const float MidRun = 0.45f;

    public IEnumerable<Shot> Shots =>
        [
            new("level", "[index] [seconds] A level, so far into the driver's run; several times make a sheet", Level),
            new("tour", "[index] [route] A sheet of one level from its start to its goal", Tour),
            new("levels", "[indexes or themes] A sheet with each level in mid-run", Levels),
        ];

    private static LevelDesign Chosen(Studio studio) =>
        LevelChoice.Named(studio.Details.ElementAtOrDefault(0) ?? "0")[0];

    private static Driver Open(Studio studio, LevelDesign level, int route = 0) =>
        new(studio.Start(() => LevelTrial.Open(level), game => game.Host), new() { Route = route });

    private static void Level(Studio studio)
    {
        var driver = Open(studio, Chosen(studio));
        // Word 0 names the level, so the times begin at word 1. The details "3 5 10" give two
        // tiles, at 5 and 10 seconds; "3 5" adds none, and the picture is the frame after the
        // drive. One run serves all the times, so they belong in ascending order.
        for (var word = 1; word < studio.Details.Count; word++)
        {
            var seconds = studio.Number(word, 0);
            driver.DriveUntil(() => LevelController.Instance.GameTime >= seconds);
            if (studio.Details.Count > 2)
                studio.AddTile(640, 360);
        }
        studio.Columns = 3;
    }

    private static void Tour(Studio studio)
    {
        var driver = Open(studio, Chosen(studio), (int)studio.Number(1, 0));
        var (start, goal) = (TrackAssembly.RoadBehindStart, driver.Site.GoalDistance);
        for (var tile = 1; tile <= TourTiles; tile++)
        {
            // With 16 tiles the fractions run from 0.6 / 16 = 0.0375 to 15.6 / 16 = 0.975, so the
            // last picture is taken just before the goal, while the level still runs.
            var distance = Scalar.Lerp(start, goal, (tile - 0.4f) / TourTiles);
            driver.DriveUntil(() => driver.Distance >= distance);
            studio.AddTile();
        }
    }

    private static void Levels(Studio studio)
    {
        studio.Columns = LevelDesign.BonusSlot;
        foreach (var level in LevelChoice.Of(studio.Details))
        {
            var driver = Open(studio, level);
            driver.DriveUntil(() => driver.Distance >= driver.Site.GoalDistance * MidRun);
            studio.AddTile(384, 216);
        }
    }
}
