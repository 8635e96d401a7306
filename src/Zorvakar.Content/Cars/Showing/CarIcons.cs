namespace Zorvakar.Content;

/// <summary>
/// A picture of each stock car, facing right, cut from one sheet. After a change to the cars the Workshop makes the sheet
/// anew: <c>shot car-icons --out assets/Pictures/cars.png</c>.
/// </summary>
public static class CarIcons
{
    public const int Columns = 6;

    /// <summary>In pixels.</summary>
    public const int Width = 288;

    /// <inheritdoc cref="Width"/>
    public const int Height = 180;

    public static CarUiIconHandler Handler =>
        field ??= new([.. Enum.GetValues<Car>().Select(car => new CarUiIconHandler.CarIcon(car, Of(car)))]);

    public static Sprite Of(Car car)
    {
        var (row, column) = Math.DivRem((int)(car < Car.NumberOfCars ? car : Car.Charger), Columns);
        return new Sprite(Art.Drawing("cars").Texture, column * Width, row * Height, Width, Height);
    }
}
