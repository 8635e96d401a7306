/*
 * Weighs each solid collider's box by its volume, as if all had one density, and turns the sums
 * into a centre and an inertia per kilogram.
 */
namespace Zorvakar.Engine;

/// <summary>How a body's mass is spread, taking each solid collider as the filled box around it.</summary>
internal readonly record struct MassSpread(Vector3 Center, Vector3 InertiaPerKilogram)
{
    /// <summary>Gives flat colliders some volume, in metres.</summary>
    private const float LeastThickness = 0.05f;

    public static MassSpread Of(List<Collider> colliders, Vector3? fixedCenter)
    {
        var (volume, moment, squares) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;
            var box = collider.Geometry.BoundsAt(collider.Offset);
            var size = Vector3.Max(box.Size, new Vector3(LeastThickness));
            var share = size.X * size.Y * size.Z;
            volume += share;
            moment += box.Center * share;
            // A box's own spread about its middle, plus its middle's distance from the origin,
            // squared per axis.
            squares += (size * size / 12 + box.Center * box.Center) * share;
        }
        // Without solid colliders there is nothing to divide by.
        if (volume == 0)
            return new MassSpread(fixedCenter ?? Vector3.Zero, Vector3.One);

        var middle = moment / volume;
        // Taking off the middle's square moves the spread to the middle; the floor stops rounding
        // from making it negative. A unit cube gives 1/12 per axis, so 1/6 about each.
        var spread = Vector3.Max(squares / volume - middle * middle, new Vector3(LeastThickness * LeastThickness / 12));
        return new MassSpread(
            fixedCenter ?? middle,
            new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y)
        );
    }
}
