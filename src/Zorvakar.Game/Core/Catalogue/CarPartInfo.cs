/*
 * Turns a car, a part category and a variant index into the description to show. The lookup first
 * picks the car's own part lists or the shared default, then the category's array, then the
 * variant. A gap in that array is filled with a generated description, except for engines past the
 * end, which give the not-found entry.
 */
namespace Zorvakar.Game;

/// <summary>Finds the description of a part variant, and makes one up where the car has none.</summary>
public sealed class CarPartInfo : Singleton<CarPartInfo>
{
    private static readonly CarPartInfoContainer notFound = new(CarPartManufacturerID.None, "[Model not found]");

    /// <summary>For a car that has no parts of its own.</summary>
    public CarPartInfoScriptableObject DEFAULT_CAR_PARTS_INFO = new();

    public required IReadOnlyList<CarPartInfoScriptableObject> carPartInfoScriptableObjectsArray;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    protected override int CallOrder => StartOrder.Catalogue;

    /// <summary>
    /// Variant indexes start at 0 and shown numbers at 1, so tire index 2 becomes "Tire 3". The
    /// tier is left at its default, COINS_200, and ItemDataManager prices undescribed variants by
    /// it.
    /// </summary>
    public static CarPartInfoContainer GetDefaultPartInfo(CarPart carPart, int orderNumberInPartCategory) =>
        new(CarPartManufacturerID.Basic, $"{carPart} {orderNumberInPartCategory + 1}");

    public static string GetManufacturerName(CarPartManufacturerID id) =>
        id switch
        {
            CarPartManufacturerID.None => "",
            CarPartManufacturerID.Basic => "Bay66",
            CarPartManufacturerID.Vintage => "Yood Gear",
            CarPartManufacturerID.Oldie => "Nolgia Motors",
            CarPartManufacturerID.CoolItalian => "Covoliere",
            CarPartManufacturerID.AutoKelvo => "SupaMega Max",
            CarPartManufacturerID.RetroFuturistic => "Lazora Ultra",
            _ => "[Manufacturer not found]",
        };

    public static string GetCarPartCategoryName(CarPart part) =>
        part switch
        {
            CarPart.Engine => "ENGINE",
            CarPart.Paintjob => "PAINT JOB",
            CarPart.Spoiler => "SPOILER",
            CarPart.Exhaust => "MUFFLER",
            CarPart.Tire => "TIRE",
            CarPart.HoodOrnament => "HOOD ORNAMENT",
            CarPart.FrontBumper => "BUMPER",
            _ => "",
        };

    /// <summary>
    /// The first entry for the car wins if the array holds two.
    /// </summary>
    public CarPartInfoScriptableObject GetCarPartInfoScriptableObjectByCar(Car car) =>
        carPartInfoScriptableObjectsArray.FirstOrDefault(parts => parts.car == car) ?? DEFAULT_CAR_PARTS_INFO;

    /// <summary>
    /// For a car on the default lists, while these are empty, engine 0 gives the not-found entry
    /// but tire 0 gives "Tire 1". A null engine entry inside the array still gets a generated
    /// description, because only the length is tested.
    /// </summary>
    public CarPartInfoContainer GetCarPartInfoContainer(Car car, CarPart carPart, int orderNumberInPartCategory)
    {
        var variants = GetCarPartInfoScriptableObjectByCar(car).Of(carPart);
        if (!Enum.IsDefined(carPart) || (carPart == CarPart.Engine && orderNumberInPartCategory >= variants.Length))
            return notFound;
        return variants.ElementAtOrDefault(orderNumberInPartCategory)
            ?? GetDefaultPartInfo(carPart, orderNumberInPartCategory);
    }
}
