namespace Zorvakar.Game;

/// <summary>Spins a ring of particle emitters.</summary>
public sealed class RingParticleScript : Component
{
    /// <summary>Degrees a second about its own x, y and z.</summary>
    public Vector3 speed;

    protected override void OnUpdate() => Node.Turn(speed * Clock.Delta);
}
