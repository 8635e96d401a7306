/*
 * Keeps the fixed list of cars in the garage, along with a loading flag and two calls that have no
 * effect.
 */
namespace Zorvakar.Game;

public sealed class GarageUI : Pending<GarageUI>
{
    /// <summary>
    /// The order matters to code that uses positions: index 0 is Charger and index 30 is Bugatti.
    /// readonly protects the reference only, so the shared array's elements can still be
    /// overwritten.
    /// </summary>
    public static readonly Car[] CarTypes =
    [
        Car.Charger,
        Car.Impala,
        Car.Camaro,
        Car.HippieVan,
        Car.Fastback,
        Car.BondAstonMartin,
        Car.Pickup,
        Car.Roadrunner,
        Car.Pickup_1954,
        Car.Toronado,
        Car.Pickup_1954_monster,
        Car.Mustang,
        Car.Catalina,
        Car.Bluesmobile,
        Car.Testarossa,
        Car.Bandit,
        Car.Delorean,
        Car.CoolRod,
        Car.HotRod,
        Car.Mercury,
        Car.Vette,
        Car.CorvetteC7,
        Car.Demon,
        Car.Viper,
        Car.FerrariBerlinetta,
        Car.Pantera,
        Car.Ferrari330P4,
        Car.Monster,
        Car.Schoolbus,
        Car.Countach,
        Car.Bugatti,
    ];
    public bool IsLoadingCar;

    public void OnStoreButtonClick() { }

    public void OnNotEnoughFunds(Currency currency, int price) { }
}
