namespace Zorvakar.Content;

/// <summary>The wheels and spoilers on offer for a car, by variant: its own, and then those of the common range that differ.</summary>
public static class Accessories
{
    public static IEnumerable<WheelStyle> WheelsOf(CarDesign design) =>
        design.IsTwoWheeler
            ? [design.StockWheels]
            : StockFirst(
                design.StockWheels,
                WheelStyles.Whitewall,
                WheelStyles.Slick,
                WheelStyles.Stealth,
                WheelStyles.Mudder,
                WheelStyles.Golden,
                WheelStyles.Turbine
            );

    public static IEnumerable<SpoilerStyle> SpoilersOf(CarDesign design) =>
        design.IsTwoWheeler
            ? []
            : StockFirst(
                design.StockSpoiler,
                SpoilerStyles.Ducktail,
                SpoilerStyles.Hoop,
                SpoilerStyles.Circuit,
                SpoilerStyles.Tower,
                SpoilerStyles.Biplane
            );

    private static IEnumerable<T> StockFirst<T>(T stock, params T[] range)
        where T : class => [stock, .. range.Where(other => other != stock)];
}
