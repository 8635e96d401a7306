namespace Zorvakar.Content;

/// <summary>The parts of every car. Saves refer to a variant by its place, so new ones go at the end of their list.</summary>
public static class PartCatalogue
{
    public static IReadOnlyList<CarPartInfoScriptableObject> All { get; } =
    [.. Enumerable.Range(0, CarDataManager.NumberOfCars).Select(car => PartsOf((Car)car))];

    private static CarPartInfoScriptableObject PartsOf(Car car) =>
        new()
        {
            car = car,
            Engines = Variants(CarPart.Engine, CarPrices.EngineVariants),
            PaintJobs = Variants(CarPart.Paintjob, 3),
            Exhausts = Variants(CarPart.Exhaust, 1),
        };

    private static CarPartInfoContainer[] Variants(CarPart part, int count) =>
        [.. Enumerable.Range(0, count).Select(index => CarPartInfo.GetDefaultPartInfo(part, index))];
}
