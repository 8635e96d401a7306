namespace Zorvakar.Content;

/// <summary>
/// Numbers and prices every car and part, for baking into the catalogue resources. Saves hold these ids, so they follow
/// from what an item is and never from how many others there are.
/// </summary>
public static class ItemCatalogue
{
    private const int IdsPerCar = 1000;
    private const int IdsPerCategory = 100;

    /// <summary>What every player owns from the start.</summary>
    public static int[] DefaultOwnedItems => [IdOf(Car.Charger)];

    public static int IdOf(Car car) => IdsPerCar * ((int)car + 1);

    public static int IdOf(Car car, CarPart part, int variant) =>
        IdOf(car) + IdsPerCategory * ((int)part + 1) + variant;

    public static SortedDictionary<int, Car> Cars() =>
        new(Enum.GetValues<Car>().Where(car => car < Car.NumberOfCars).ToDictionary(IdOf));

    public static SortedDictionary<int, CarPartData> Parts()
    {
        var variants =
            from parts in PartCatalogue.All
            from category in Enum.GetValues<CarPart>()
            from variant in Enumerable.Range(0, parts.Of(category).Length)
            select new CarPartData(parts.car, category, variant);
        return new(variants.ToDictionary(part => IdOf(part.Car, part.CarPart, part.Index)));
    }

    public static SortedDictionary<int, ItemData> Items()
    {
        var prices = new ItemDataManager { Cars = PartCatalogue.All };
        SortedDictionary<int, ItemData> items = [];
        foreach (var (id, car) in Cars())
            items[id] = Item(ItemType.Car, PriceOf(car));
        foreach (var (id, part) in Parts())
            items[id] = Item(ItemType.CarPart, prices.PriceOf(part.Car, part.CarPart, part.Index));
        return items;
    }

    private static PriceData PriceOf(Car car) =>
        new(
            CarDataManager.EDITOR_ONLY_GetCarPurchaseCurrencyForPF(car),
            CarDataManager.EDITOR_ONLY_GetCarPriceForPF(car)
        );

    private static ItemData Item(ItemType type, PriceData price) => new(type, price.currency, price.amount);
}
