namespace Zorvakar.Game;

/// <summary>Plays particles when a train, or something made to set off triggers, enters.</summary>
public sealed class ActivateParticleEffect : Component, ITriggerEnter
{
    public required ParticleEmitter theParticles;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag is not (Tags.Train or Tags.MoveTrigger))
            return;
        theParticles.Node.Active = true;
        theParticles.Play();
    }
}
