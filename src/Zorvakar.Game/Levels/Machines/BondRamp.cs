namespace Zorvakar.Game;

/// <summary>A corkscrew ramp: it rolls the bodies of the cars that take off from it through full turns.</summary>
public sealed class BondRamp : Component, ITriggerEnter
{
    private readonly List<(CarController Car, Vector3 Entry, float Length)> flights = [];

    /// <summary>Full rolls between the take-off and the target.</summary>
    public int NumberOfLoops { get; init; } = 1;

    /// <summary>Where the rolls are complete; the ramp's first child when not set.</summary>
    public Node? target { get; set; }

    public void OnTriggerEntered(Collider other)
    {
        if (Helpers.GetCar(other) is not { IsOverrided: false } car)
            return;
        target ??= Node.Children[0];
        flights.Add((car, car.Position, car.Position.DistanceIgnoreY(target.Position)));
        car.SetOverrided(true);
        car.RB.Spin = Vector3.Zero;
    }

    public void OnCheckpoint() => flights.Clear();

    protected override void OnStart() => Listen(LevelController.Instance.OnCheckpointActivated, OnCheckpoint);

    protected override void OnUpdate()
    {
        flights.RemoveAll(static flight => flight.Car.OrNull() is not { IsOverrided: true, IsAlive: true });
        foreach (var (car, entry, length) in flights)
        {
            var progress = entry.DistanceIgnoreY(car.Position) / length;
            car.DriftCenterPoint.LocalRotation = Quaternion.Around(Vector3.Forward, 360 * progress * NumberOfLoops);
        }
    }
}
