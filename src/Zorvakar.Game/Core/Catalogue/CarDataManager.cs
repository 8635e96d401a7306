namespace Zorvakar.Game;

/// <summary>The cars as items: their ids, whether the player owns them, what they cost and how they rate.</summary>
public sealed partial class CarDataManager : Singleton<CarDataManager>
{
    public const int NumberOfCars = (int)Car.NumberOfCars;

    /// <summary>The share of a car's power bar that each engine variant adds.</summary>
    private const float PowerPerEngineLevel = 0.02f;

    private readonly Dictionary<Car, int> carIDsReverse = [];

    /// <summary>The car that the player drives: the one on a test drive, or else the selected one.</summary>
    public Car CurrentCar => TestDrive.IsTestDriving ? TestDrive.TestDriveCar : LocalDataManager.Instance.CurrentCar;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    protected override int CallOrder => StartOrder.CatalogueReaders;

    private static int KeysFound => SecretCollectibleManager.Instance.TotalNumberOfSecretsCollected;

    public int GetCarItemID(Car car) =>
        carIDsReverse.TryGetValue(car, out var id) ? id : throw new InvalidOperationException("???");

    public bool GetIsCarOpen(Car car) => carIDsReverse.TryGetValue(car, out var id) && IsOwned(id);

    /// <summary>Books the car as bought. The buy button takes the price.</summary>
    public void SetCarOpen(Car car)
    {
        PlayfabManager.Instance.BuyItem(GetCarItemID(car));
        FirebaseAnalytics.SetCarPurchased(car);
    }

    /// <summary>Opens every car for which enough hidden keys have been found.</summary>
    public void CheckShouldOpenKeyCars()
    {
        foreach (var car in GarageUI.CarTypes)
        {
            if (DoesCarOpenAlsoWithKeys(car) && !GetIsCarOpen(car) && KeysFound >= GetCarKeyOpenAmount(car))
                SetCarOpen(car);
        }
    }

    public int GetCarPrice(Car car) => EDITOR_ONLY_GetCarPriceForPF(car);

    public Currency GetCarPurchaseCurrency(Car car) => EDITOR_ONLY_GetCarPurchaseCurrencyForPF(car);

    public bool DoesCarOpenAlsoWithKeys(Car car) => EDITOR_ONLY_DoesCarOpenWithKeysForPlayfab(car);

    public int GetCarKeyOpenAmount(Car car) => EDITOR_ONLY_GetCarKeyOpenAmountForPlayfab(car);

    public bool GetCarIsHidden(Car car) => car == Car.Monster && KeysFound < GetCarPrice(car);

    public float GetCarFlipSpeedZeroToOneForGarageSlider(Car car) => CarFacts.Of(car).FlipBar;

    public float GetCarPowerZeroToOneForGarageSlider(Car car, int engineLevel) =>
        CalculatePowerForGarage(CarFacts.Of(car).PowerBar, engineLevel);

    public float CalculatePowerForGarage(float basevalue, int enginelevel) =>
        basevalue * (1 + PowerPerEngineLevel * enginelevel);

    protected override void OnCreate()
    {
        foreach (var (id, car) in ItemDataManager.GetCarData())
            carIDsReverse[car] = id;
        ListParts(ItemDataManager.GetCarPartData());
    }

    private static bool IsOwned(int id) => PlayfabDataManager.Instance.PlayerData.OwnedItems.Contains(id);
}
