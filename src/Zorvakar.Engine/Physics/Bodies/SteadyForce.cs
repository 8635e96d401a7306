namespace Zorvakar.Engine;

/// <summary>Pushes the body on its node at every step.</summary>
public sealed class SteadyForce : Component
{
    /// <summary>In newtons, along the world's axes.</summary>
    public Vector3 Force { get; set; }

    protected override void OnStep() => Node.Get<Body>()?.Push(Force);
}
