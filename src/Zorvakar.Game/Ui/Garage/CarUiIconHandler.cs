/*
 * Looks a car's picture up in a list: the first matching entry wins, and null means either no
 * entry or an entry without a picture.
 */
namespace Zorvakar.Game;

/// <summary>The small pictures of the cars.</summary>
public sealed class CarUiIconHandler(IReadOnlyList<CarUiIconHandler.CarIcon> carIcons)
{
    public Sprite? GetCarIconSpriteOrNullByCarType(Car c) =>
        carIcons.FirstOrDefault(entry => entry.carType == c)?.carIcon;

    public sealed record CarIcon(Car carType, Sprite? carIcon);
}
