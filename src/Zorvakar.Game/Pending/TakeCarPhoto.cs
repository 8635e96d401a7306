/*
 * Accepts a photo request, but never calls the callback with a sprite.
 */
namespace Zorvakar.Game;

public sealed class TakeCarPhoto : Pending<TakeCarPhoto>
{
    public void TakePhoto(Car car, int[]? parts, Action<Sprite> callback, int x, int y) { }
}
