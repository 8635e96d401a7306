namespace Zorvakar.Game;

// Telling from a collider which car, if any, it belongs to.
public static partial class Helpers
{
    /// <summary>The car of a replayed run counts as the player's; a plain ghost does not.</summary>
    public static bool IsPlayerCar(Collider? collider) =>
        GhostOf(collider)?.IsReplayCar ?? GetCar(collider) is { IsPlayer: true };

    public static bool IsAnyCar(Collider? collider) => GhostOf(collider)?.IsReplayCar ?? GetCar(collider) is not null;

    /// <summary>A car's colliders hang below a hinge that is connected to the car's main body.</summary>
    public static CarController? GetCar(Collider? collider) =>
        collider.OrNull()?.Node.FindAbove<Hinge>()?.ConnectedBody?.Node.Find<CarController>();

    private static GhostCarController? GhostOf(Collider? collider) => collider.OrNull()?.Node.Get<GhostCarController>();
}
