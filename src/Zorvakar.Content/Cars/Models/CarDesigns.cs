/*
 * Gathers the car families into one list sorted by Car, once, when the class is first used, and
 * looks designs up by position.
 */
namespace Zorvakar.Content;

public static class CarDesigns
{
    /// <summary>In the order of <see cref="Car"/>.</summary>
    public static IReadOnlyList<CarDesign> All { get; } =
    [
        .. ((CarDesign[][])[MuscleCars.All, Cruisers.All, GrandTourers.All, Supercars.All, Oddballs.All, Trucks.All])
            .SelectMany(family => family)
            .OrderBy(design => design.Car),
    ];

    /// <summary>
    /// Uses the enum value as an index, so Car must count up from 0 with exactly one design for
    /// each value. If the design for value 3 were left out, Of would return design 4 for it, and
    /// the highest value would throw.
    /// </summary>
    public static CarDesign Of(Car car) => All[(int)car];
}
