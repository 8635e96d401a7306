namespace Zorvakar.Game;

/// <summary>The player's car as the endless world sees it. A wreck may roll or fall on, but the world waits for its successor.</summary>
internal static class EndlessPlayer
{
    /// <summary>The rotation of a level car that drives along the road.</summary>
    public static readonly Quaternion AlongRoad = Quaternion.Euler(0, 90, 0);

    public static CarController? Car => LevelController.Current?.PlayerCar.OrNull();

    public static CarController? LivingCar => Car is { IsAlive: true } car ? car : null;

    public static bool Owns(Collider collider) => collider == Car?.carCapsuleCollider;
}
