namespace Zorvakar.Game;

/// <summary>The seat of a swing, whose animation chooses the moment to fling or release the car in it.</summary>
public sealed class SwingForce : Component, ITriggerEnter, ITriggerExit
{
    private CarController? carInside;

    /// <summary>Its forward axis is the direction of the push.</summary>
    public required Node forceThis { get; init; }

    /// <summary>The push, in m/s² for one physics step.</summary>
    public float forceAmount { get; init; } = 1;

    /// <summary>Holds the <see cref="ParentCarZone"/> that carries the car, if there is one.</summary>
    public Node? ParentingObject_optional { get; init; }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == Tags.Car && Helpers.GetCar(other) is { } car)
            carInside = car;
    }

    public void OnTriggerExited(Collider other)
    {
        if (other.Node.Tag == Tags.Car)
            carInside = null;
    }

    public void AddForceToCar()
    {
        UnparentTheCar();
        carInside.OrNull()?.RB.Push(forceThis.Forward * forceAmount, PushMode.Acceleration);
    }

    public void UnparentTheCar()
    {
        if (carInside.Exists())
            ParentingObject_optional?.Get<ParentCarZone>()?.ForceUnparent();
    }
}
