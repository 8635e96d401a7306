/*
 * Accepts a car type, parts and tire settings without storing them; the parts array may be null.
 */
namespace Zorvakar.Game;

public sealed class CarVisualsController : Component
{
    public void Initialize(Car type, int[]? carParts) { }

    public void SetCarPart(CarPart part, int index) { }

    public void SetCarType(Car type) { }

    public void SetGhostTires() { }

    public void TogglePalikkapohja(bool enabled) { }
}
