namespace Zorvakar.Game;

// The parts as items: their ids, which are owned, and which are fitted to each car.
public sealed partial class CarDataManager
{
    private const int NoItem = -1;

    /// <summary>The item id of each variant, at the variant's position.</summary>
    private readonly Dictionary<(Car, CarPart), List<int>> carPartIDsSorted = [];

    private Dictionary<int, CarPartData> carPartIDs = [];

    /// <summary>The item ids of the selected car's fitted parts other than stock ones; null during a test drive.</summary>
    public int[]? CurrentCarParts => TestDrive.IsTestDriving ? null : [.. FittedItems(CurrentCar)];

    public int GetCarPartID(Car car, CarPart part, int index) => VariantsOf(car, part)[index];

    public bool DoesCarPartExist(int id) => carPartIDs.ContainsKey(id);

    /// <summary>Skips ids that are not parts; null when there are no ids.</summary>
    public CarPartData[]? GetCarPartDatas(int[]? ids) =>
        ids.IsNullOrEmpty() ? null : [.. ids.Where(DoesCarPartExist).Select(id => carPartIDs[id])];

    /// <summary>The number of variants. A car with any parts at all has at least its stock tyres and paint.</summary>
    public int GetNumberOfCarParts(Car car, CarPart part)
    {
        if (VariantsOf(car, part) is { Count: > 0 } variants)
            return variants.Count;
        return part is CarPart.Tire or CarPart.Paintjob && carPartIDs.Values.Any(item => item.Car == car) ? 1 : 0;
    }

    public int GetCurrentCarPart(Car car, CarPart part) =>
        LocalDataManager.Instance.GetFittedParts(part).ElementAtOrDefault((int)car);

    public void SetCurrentPart(Car car, CarPart part, int index)
    {
        var fitted = LocalDataManager.Instance.GetFittedParts(part);
        fitted[(int)car] = index;
        LocalDataManager.Instance.SetFittedParts(part, fitted);
    }

    public void SetCurrentCarPart(Car car, CarPart part, int index) => SetCurrentPart(car, part, index);

    public bool GetPartOpen(Car car, CarPart part, int index) =>
        index == 0 || (index < VariantsOf(car, part).Count && IsOwned(GetCarPartID(car, part, index)));

    /// <summary>Fits the part and books it as bought. The buy button takes the price.</summary>
    public void PurchaseCarPart(Car car, CarPart part, int index)
    {
        SetCurrentPart(car, part, index);
        PlayfabManager.Instance.BuyItem(GetCarPartID(car, part, index));
        FirebaseAnalytics.SetCarPartPurchased(car, part, index);
    }

    public int GetPriceForCarPart(Car car, CarPart part, int index) =>
        ItemDataManager.Instance.GetCarPartPrice(car, part, index);

    public Currency GetCurrencyForCarPart(Car car, CarPart part, int index) =>
        ItemDataManager.Instance.GetCarPartCurrency(car, part, index);

    private void ListParts(Dictionary<int, CarPartData> parts)
    {
        carPartIDs = parts;
        foreach (var (id, item) in parts)
        {
            var variants = carPartIDsSorted[(item.Car, item.CarPart)] = VariantsOf(item.Car, item.CarPart);
            while (variants.Count <= item.Index)
                variants.Add(NoItem);
            variants[item.Index] = id;
        }
    }

    private List<int> VariantsOf(Car car, CarPart part) => carPartIDsSorted.GetValueOrDefault((car, part)) ?? [];

    private IEnumerable<int> FittedItems(Car car)
    {
        foreach (var part in Enum.GetValues<CarPart>())
        {
            var variant = GetCurrentCarPart(car, part);
            if (variant > 0 && variant < VariantsOf(car, part).Count)
                yield return GetCarPartID(car, part, variant);
        }
    }
}
