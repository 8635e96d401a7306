namespace Zorvakar.Game;

/// <summary>
/// Lifts a car's visible body off its wheels. The springs are far longer than the wheel arches are deep, so in loops and
/// on landings the tyres would otherwise come through the wings.
/// </summary>
public sealed class BumpStops : Component
{
    private Vector3 seat;
    private Node? frontMount;
    private float frontRest;
    private float rearRest;
    private float wheelBase;

    public required Node FrontWheel { get; init; }

    public required Node RearWheel { get; init; }

    /// <summary>How far a wheel may rise from where it rests before the body goes with it, in metres.</summary>
    public float Clearance { get; init; } = 0.05f;

    // After a ghost has placed its wheels.
    protected override int CallOrder => 1;

    protected override void OnCreate()
    {
        (seat, frontMount) = (Node.LocalPosition, FrontWheel.Parent);
        var (front, rear) = (PlaceOf(FrontWheel), PlaceOf(RearWheel));
        (frontRest, rearRest, wheelBase) = (front.Y, rear.Y, front.Z - rear.Z);
    }

    protected override void OnLateUpdate()
    {
        var hasWheels = !FrontWheel.IsDestroyed && FrontWheel.Parent == frontMount;
        var front = hasWheels ? Math.Max(PlaceOf(FrontWheel).Y - frontRest - Clearance, 0) : 0;
        var rear = hasWheels ? Math.Max(PlaceOf(RearWheel).Y - rearRest - Clearance, 0) : 0;
        Node.LocalPosition = seat + Vector3.Up * (front + rear) / 2;
        Node.LocalRotation = Quaternion.Euler(Scalar.Atan2(rear - front, wheelBase), 0, 0);
    }

    private Vector3 PlaceOf(Node wheel) => Node.Parent!.ToLocalPoint(wheel.Position);
}
