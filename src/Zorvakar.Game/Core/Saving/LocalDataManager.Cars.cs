/*
 * Stores, for each category of parts, an int array indexed by car, in which an entry is the
 * variant fitted to that car. The named properties pass a fixed CarPart to GetFittedParts and
 * SetFittedParts, which find the save key through KeyOf and use the store's array conversions.
 * Changing an element of a returned array saves nothing until the array is assigned back.
 */
namespace Zorvakar.Game;

// The selected car, and for each category of parts the variant fitted to each car.
public sealed partial class LocalDataManager
{
    public Car CurrentCar
    {
        get
        {
            var car = (Car)GetIntFromData(SaveKeys.CurrentCar, (int)Car.Charger);
            // A stored number outside the range, such as -1 or NumberOfCars itself, reads as
            // Charger, so the result can index the arrays of fitted parts.
            return car is >= 0 and < Car.NumberOfCars ? car : Car.Charger;
        }
        set => SaveIntToData(SaveKeys.CurrentCar, (int)value);
    }

    public int[] CurrentEngine
    {
        get => GetFittedParts(CarPart.Engine);
        set => SetFittedParts(CarPart.Engine, value);
    }

    public int[] CurrentPaintjob
    {
        get => GetFittedParts(CarPart.Paintjob);
        set => SetFittedParts(CarPart.Paintjob, value);
    }

    public int[] CurrentSpoiler
    {
        get => GetFittedParts(CarPart.Spoiler);
        set => SetFittedParts(CarPart.Spoiler, value);
    }

    public int[] CurrentExhaust
    {
        get => GetFittedParts(CarPart.Exhaust);
        set => SetFittedParts(CarPart.Exhaust, value);
    }

    public int[] CurrentTire
    {
        get => GetFittedParts(CarPart.Tire);
        set => SetFittedParts(CarPart.Tire, value);
    }

    public int[] CurrentHoodOrnaments
    {
        get => GetFittedParts(CarPart.HoodOrnament);
        set => SetFittedParts(CarPart.HoodOrnament, value);
    }

    public int[] CurrentFrontBumpers
    {
        get => GetFittedParts(CarPart.FrontBumper);
        set => SetFittedParts(CarPart.FrontBumper, value);
    }

    /// <summary>A copy, indexed by car and long enough for every car.</summary>
    public int[] GetFittedParts(CarPart part)
    {
        var variants = GetArrayFromData<int>(KeyOf(part));
        // A shorter stored array is padded with zeros, so the added cars read as variant 0; a
        // longer one keeps its extra entries.
        Array.Resize(ref variants, Math.Max(variants.Length, (int)Car.NumberOfCars));
        return variants;
    }

    /// <summary>
    /// Null is stored as an empty array, which reads back as variant 0 for every car. The account
    /// reset relies on this.
    /// </summary>
    public void SetFittedParts(CarPart part, int[]? variants) => SaveArrayToData(KeyOf(part), variants);

    /// <summary>
    /// A new CarPart needs an arm here: the account reset walks the whole enumeration and would
    /// otherwise throw halfway.
    /// </summary>
    private static string KeyOf(CarPart part) =>
        part switch
        {
            CarPart.Engine => SaveKeys.CurrentEngine,
            CarPart.Paintjob => SaveKeys.CurrentPaintjob,
            CarPart.Spoiler => SaveKeys.CurrentSpoiler,
            CarPart.Exhaust => SaveKeys.CurrentExhaust,
            CarPart.Tire => SaveKeys.CurrentTire,
            CarPart.HoodOrnament => SaveKeys.CurrentHoodOrnaments,
            CarPart.FrontBumper => SaveKeys.CurrentFrontBumpers,
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };
}
