/*
 * Pictures the endless level by letting an EndlessDriver drive it and stopping at chosen times or
 * places. Open builds the level from a biome, a seed and perhaps a list of special parts, and
 * waits for the logo. Road, Tour and Fall then stop by game time through DriveTo, while Cinematics
 * and Specials leave it to AddRows to wait for parts of a given type and picture each along its
 * length.
 */
using Zorvakar.Desktop;

namespace Zorvakar.Workshop;

internal sealed class EndlessRoadShots : IShotList
{
    private const int TourTiles = 12;
    private const int TilesOfPart = 4;
    private const float LogoSeconds = 2.5f;

    public IEnumerable<Shot> Shots =>
        [
            new("endless-road", "[biome] [seconds] [seed] The endless level, so far into the driver's run", Road),
            new("endless-tour", "[biome] [seconds apart] [seed] A sheet of the start of a run", Tour),
            new("endless-fall", "[biome] A sheet of the road giving way under a slow car", Fall),
            new("endless-parts", "[biome] A sheet of a biome's cinematics and its change, a row each", Cinematics),
            new("endless-specials", "[biome] [list] A sheet of one list of special parts, a row each", Specials),
        ];

    private static EndlessDriver Open(Studio studio, int seed, List<Template>? specials = null)
    {
        var biome = studio.Choice(0, EndlessBiome.Desert);
        var game = studio.Start(
            () => EndlessDriver.Open(seed, scene => EndlessLevel.Build(scene, biome, specials)),
            started => started.Host
        );
        game.RunSeconds(LogoSeconds);
        return new EndlessDriver(game);
    }

    /// <summary>
    /// Seconds count from the start of the run, not from the last call, so successive calls need
    /// rising times.
    /// </summary>
    private static void DriveTo(EndlessDriver driver, float seconds) =>
        driver.DriveUntil(() => LevelController.Instance.GameTime >= seconds);

    private static void Road(Studio studio) => DriveTo(Open(studio, (int)studio.Number(2, 1)), studio.Number(1, 8));

    private static void Tour(Studio studio)
    {
        var driver = Open(studio, (int)studio.Number(2, 1));
        for (var tile = 0; tile < TourTiles; tile++)
        {
            // With the default spacing the twelve tiles fall at 1, 3.5, 6 and so on up to 28.5
            // seconds.
            DriveTo(driver, 1 + tile * studio.Number(1, 2.5f));
            studio.AddTile();
        }
    }

    private static void Fall(Studio studio)
    {
        const float tileSeconds = 0.8f;
        var driver = Open(studio, seed: 1);
        DriveTo(driver, 3);
        // Slowed down after a normal start, so that the falling road catches up with the car.
        driver.CruisingKmh = 38;
        // One row more than a tour: with four columns that is 16 tiles, the last at 17 seconds.
        for (var tile = 0; tile < TourTiles + studio.Columns; tile++)
        {
            DriveTo(driver, 5 + tile * tileSeconds);
            studio.AddTile();
        }
    }

    /// <summary>
    /// The one added to the count is for the change of biome.
    /// </summary>
    private static void Cinematics(Studio studio) =>
        AddRows<SpecialLevelCinematic>(studio, Open(studio, seed: 1), DesertCinematics.All.Count + 1);

    private static void Specials(Studio studio)
    {
        // An index outside the lists, negative ones included, yields null and so the exception.
        var list =
            ShortParts.Lists.ElementAtOrDefault((int)studio.Number(1, 0))
            ?? throw new LaunchException($"There are {ShortParts.Lists.Count} lists, counted from 0.");
        AddRows<SpecialEndlessPart>(studio, Open(studio, seed: 1, [.. list]), list.Length);
    }

    private static void AddRows<T>(Studio studio, EndlessDriver driver, int count)
        where T : SpecialLevelPartEndless
    {
        HashSet<string> shown = [];
        // A part whose name was already shown is passed over. The loop also ends, with fewer rows,
        // when DriveUntil returns false.
        while (shown.Count < count && driver.DriveUntil(() => driver.Part is T next && !shown.Contains(next.Node.Name)))
        {
            var part = driver.Part!;
            shown.Add(part.Node.Name);
            for (var tile = 1; tile <= TilesOfPart; tile++)
            {
                // Four points spread over the part: with a span of 100 they lie at 24, 44, 64 and
                // 84.
                var along = part.Span.X * (tile + 0.2f) / (TilesOfPart + 1);
                driver.DriveUntil(() => driver.Car.Position.X > part.Node.Position.X + along);
                studio.AddTile();
            }
        }
    }
}
