using System.Runtime.CompilerServices;

namespace Zorvakar.Game.Tests;

public sealed class PaintJobTests
{
    /// <summary>
    /// The device keeps a picture for a while after it was last drawn, and may have it drawn again then. Were the car's
    /// meshes to stay with it, every car looked at in the garage would add to the memory held.
    /// </summary>
    [Fact]
    public void APaintJobsPictureDoesNotHoldItsCar()
    {
        var (picture, car) = PictureOfACarLetGo();
        GC.Collect();
        Assert.False(car.TryGetTarget(out _));
        GC.KeepAlive(picture);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Texture Picture, WeakReference<CarShape> Car) PictureOfACarLetGo()
    {
        var shape = CarShape.Of(Car.HotRod);
        var picture = shape.Paints[0].Texture!;
        _ = picture.Pixels;
        return (picture, new WeakReference<CarShape>(shape));
    }
}
