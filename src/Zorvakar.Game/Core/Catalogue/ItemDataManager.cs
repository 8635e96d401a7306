/*
 * Loads the item tables as dictionaries keyed by item id, and works out what a car part costs. The
 * readers are static, so CarDataManager can fill its own lookup without an instance of this class.
 * Prices take one of two routes: engines are computed from the car's price, while other parts go
 * from their description to a tier and from there to currency and amount.
 */
namespace Zorvakar.Game;

/// <summary>Reads the item catalogue, and prices the parts.</summary>
public sealed class ItemDataManager : Singleton<ItemDataManager>
{
    public const string CarResource = "CarData";
    public const string ItemResource = "ItemData";
    public const string CarPartResource = "CarPartData";

    public required IReadOnlyList<CarPartInfoScriptableObject> Cars;

    protected override int CallOrder => StartOrder.Catalogue;

    public static Dictionary<int, Car> GetCarData() => Read<Car>(CarResource);

    public static Dictionary<int, ItemData> GetItemData() => Read<ItemData>(ItemResource);

    public static Dictionary<int, CarPartData> GetCarPartData() => Read<CarPartData>(CarPartResource);

    /// <summary>A variant without a description has the default description's tier.</summary>
    public CarPartTier GetCarPartTier(Car car, CarPart part, int index)
    {
        if (part == CarPart.Engine)
            throw new InvalidOperationException("engineprices comes from different route");
        if (!Enum.IsDefined(part))
            throw new InvalidOperationException($"FUU FUU, add {part} here!!!!");
        // Stricter than CarPartInfo, which falls back to default parts: a car missing from Cars
        // throws here.
        var parts =
            Cars.FirstOrDefault(parts => parts.car == car)
            ?? throw new InvalidOperationException($"FUU FUU: {car}, {part}, {index}");
        // A null entry and an index past the end are treated alike, and both end up at 200 coins.
        return (parts.Of(part).ElementAtOrDefault(index) ?? CarPartInfo.GetDefaultPartInfo(part, index)).carPartTier;
    }

    public int GetCarPartPrice(Car car, CarPart part, int index) => PriceOf(car, part, index).amount;

    public Currency GetCarPartCurrency(Car car, CarPart part, int index) => PriceOf(car, part, index).currency;

    public PriceData PriceOf(Car car, CarPart part, int index)
    {
        // Engines must branch off before the tier lookup, which throws for them. The index has to
        // be 0 to 5, the range of the engine factor table.
        if (part == CarPart.Engine)
            return CarDataManager.EDITOR_ONLY_GetCarEnginePriceForPF(car, index);
        var tier = GetCarPartTier(car, part, index);
        return new PriceData(tier.GetCurrency(), tier.GetPrice());
    }

    private static Dictionary<int, T> Read<T>(string resource) =>
        JsonHelpers.GetDataFromJsonJson<Dictionary<int, T>>(resource, []);
}
