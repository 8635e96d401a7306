/*
 * Holds the fixed table of each car's display name, price and garage bar values.
 * CarExtensionMethods takes the name from here, and CarDataManager takes the price and both bars,
 * so one edit reaches the garage and the price rules alike. The price also sets what engines cost:
 * half of it, but at least 20 gems, is the base that a variant's factor multiplies. A Car.Vette at
 * 400 gives a base of 200, so its engine variant 4 costs 0.75 * 200 = 150 gems.
 */
namespace Zorvakar.Game;

/// <summary>What the garage says about a car.</summary>
/// <param name="Price">In gems, or in hidden keys for the car that only they open.</param>
/// <param name="FlipBar">The flip speed, 0 to 1.</param>
/// <param name="PowerBar">The power with the stock engine, 0 to 1.</param>
public readonly record struct CarFacts(string Name, int Price, float FlipBar, float PowerBar)
{
    /// <summary>
    /// Builds a fresh value from the switch at each call and needs no instance. Car.Monster's 100
    /// is a count of hidden keys, which also decides when the car stops being hidden. Car.Charger
    /// costs 0, yet its engines are still priced from the base of 20. A value without a row gets
    /// its enum name, a price of 100 and empty bars instead of an exception.
    /// </summary>
    public static CarFacts Of(Car car) =>
        car switch
        {
            Car.Camaro => new("Chimera", 25, 0.7f, 0.55f),
            Car.Charger => new("Annihilator", 0, 0.6f, 0.6f),
            Car.HotRod => new("Hot Rod", 80, 0.8f, 0.4f),
            Car.Cop => new("Cop", 100, 0, 0),
            Car.Vette => new("Sharkie", 400, 0.6f, 0.7f),
            Car.Monster => new("Mastodon", 100, 0.5f, 0.6f),
            Car.Mercury => new("Torpedo", 225, 0.5f, 0.6f),
            Car.CoolRod => new("Rat Rod", 350, 0.7f, 0.65f),
            Car.Fastback => new("Fastback", 40, 0.6f, 0.75f),
            Car.Roadrunner => new("Roadspeeder", 60, 0.65f, 0.6f),
            Car.Schoolbus => new("Schoolbus", 1500, 0.4f, 0.9f),
            Car.Countach => new("Gamborlini", 2500, 0.7f, 0.95f),
            Car.Bluesmobile => new("Copper", 125, 0.6f, 0.6f),
            Car.Pantera => new("Cougaro", 1000, 0.63f, 0.85f),
            Car.Delorean => new("BackInTime", 300, 0.6f, 0.6f),
            Car.Demon => new("Daemon", 500, 0.6f, 0.88f),
            Car.Catalina => new("Catarina", 100, 0.55f, 0.58f),
            Car.Mopo => new("Mopo", 750, 0.8f, 0.95f),
            Car.Pickup => new("Pickup", 50, 0.7f, 0.6f),
            Car.MonsterPickup => new("Monster Truck", 5000, 0.45f, 0.5f),
            Car.Impala => new("Impaler", 25, 0.6f, 0.5f),
            Car.Viper => new("Vyrex", 600, 0.75f, 0.86f),
            Car.Mustang => new("Stallion", 120, 0.7f, 0.82f),
            Car.CorvetteC7 => new("Stinger", 450, 0.65f, 0.79f),
            Car.Toronado => new("Tornado", 70, 0.5f, 0.59f),
            Car.Ferrari330P4 => new("Acciairi", 1200, 0.63f, 0.75f),
            Car.FerrariBerlinetta => new("Salonetta", 750, 0.6f, 0.73f),
            Car.HippieVan => new("Hippie Van", 35, 0.5f, 0.35f),
            Car.BondAstonMartin => new("Secreta GT", 40, 0.65f, 0.6f),
            Car.Testarossa => new("The Vice", 150, 0.67f, 0.65f),
            Car.Bandit => new("The Routelaw", 175, 0.55f, 0.7f),
            Car.Bugatti => new("The Spaghetti", 3500, 0.8f, 0.95f),
            Car.Pickup_1954 => new("The Oldie", 65, 0.5f, 0.5f),
            Car.Pickup_1954_monster => new("Fudgezilla", 75, 0.45f, 0.55f),
            _ => new(car.ToString(), 100, 0, 0),
        };
}
