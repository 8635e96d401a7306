namespace Zorvakar.Game;

/// <summary>A trigger volume on something that moves; a car inside it rides along.</summary>
public sealed class ParentCarZone : Component, ITriggerEnter, ITriggerExit
{
    /// <summary>Seconds for which a car that was let go is not picked up again.</summary>
    private const float PickUpPause = 1;

    private float lastIn = float.NegativeInfinity;
    private float forceUnparentTime = float.NegativeInfinity;
    private Vector3 lastPos;

    /// <summary>Shifts the car by the zone's own displacement instead of adopting it, so the car is never turned.</summary>
    public bool UseNewImplementation { get; init; }

    public CarController? InsideCar
    {
        get => field.OrNull();
        set;
    }

    public bool IsCarInside => InsideCar is not null;

    /// <summary>Lets go of the car although it is still inside.</summary>
    public void ForceUnparent()
    {
        forceUnparentTime = Clock.Time;
        if (InsideCar is { } car)
            Release(car);
    }

    public void OnTriggerEntered(Collider other)
    {
        if (Helpers.GetCar(other) is not { } car)
            return;
        if (!UseNewImplementation)
            Adopt(car);
        else if (!IsCarInside && Clock.Time >= lastIn + PickUpPause)
            (InsideCar, lastIn) = (car, Clock.Time);
    }

    public void OnTriggerExited(Collider other)
    {
        if (Helpers.GetCar(other) is { } car && (IsCarInside || !UseNewImplementation))
            Release(car);
    }

    protected override void OnStart() => lastPos = Node.Position;

    protected override void OnStep()
    {
        if (UseNewImplementation && InsideCar?.Node.Parent is { } root)
            root.Position += Node.Position - lastPos;
        lastPos = Node.Position;
    }

    private void Adopt(CarController car)
    {
        if (Clock.Time < forceUnparentTime + PickUpPause)
            return;
        InsideCar = car;
        car.Node.Parent?.SetParent(Node);
        car.SetParentOverrided(true);
        LevelController.Instance.SetPlayerCarParentStatus(true);
    }

    private void Release(CarController car)
    {
        if (UseNewImplementation)
        {
            (InsideCar, lastIn) = (null, Clock.Time);
            return;
        }

        if (car == InsideCar)
            InsideCar = null;

        // The next carrier may have taken it over already.
        if (car.Node.Parent?.Parent == Node)
            car.SetParentOverrided(false);
        LevelController.Instance.SetPlayerCarParentStatus(false);
    }
}
