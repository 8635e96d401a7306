namespace Zorvakar.Game;

/// <summary>Water or lava that cars sink into.</summary>
public sealed class Sea : Component, ITriggerEnter
{
    /// <summary>The drag on a sinking car; above 20 it counts as lava.</summary>
    public float dragOfSubstance = 12;

    public bool TouchKillsCar = true;

    public void OnTriggerEntered(Collider other)
    {
        if (Helpers.IsAnyCar(other) && Helpers.GetCar(other) is { IsDrowned: false } car)
            car.Drown(dragOfSubstance, TouchKillsCar);
    }
}
