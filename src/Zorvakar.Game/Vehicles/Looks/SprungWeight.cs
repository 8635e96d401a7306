namespace Zorvakar.Game;

/// <summary>A weight on a spring inside a body. Its node lags behind when the body is jolted, by at most one unit.</summary>
public sealed class SprungWeight : Component
{
    private Vector3 velocity;
    private Vector3 carrierVelocity;

    public required Body Carrier { get; init; }

    /// <summary>Per second squared.</summary>
    public float Stiffness { get; init; } = 60;

    /// <summary>Per second.</summary>
    public float Damping { get; init; } = 7;

    protected override void OnStep()
    {
        if (Carrier.IsDestroyed)
            return;
        velocity -= Carrier.Node.ToLocalDirection(Carrier.Velocity - carrierVelocity);
        carrierVelocity = Carrier.Velocity;
        velocity -= (Node.LocalPosition * Stiffness + velocity * Damping) * Clock.StepLength;
        Node.LocalPosition = (Node.LocalPosition + velocity * Clock.StepLength).LimitLength(1);
    }
}
