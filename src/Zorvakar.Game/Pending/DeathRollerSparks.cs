/*
 * Accepts a car body and a contact point, and does nothing.
 */
namespace Zorvakar.Game;

public sealed class DeathRollerSparks : Component
{
    public void AddCar(Node body, Vector3 contact, bool isPlayer) { }
}
