/*
 * Plays or stops a set of emitters each frame to match the gas pedal of the car that the hinge
 * above this node connects to, and leaves them alone in the garage or once that car is destroyed.
 */
namespace Zorvakar.Game;

/// <summary>The fire from a fitted engine's pipes. In a level it follows the gas pedal.</summary>
public sealed class EngineFlame : Component
{
    private CarController? carController;

    public required IReadOnlyList<ParticleEmitter> enginefire { get; init; }

    public void ChangeEngineFire(bool enable)
    {
        for (var i = 0; i < enginefire.Count; i++)
        {
            // Called each frame, so a flame that already burns is not started again.
            if (!enable)
                enginefire[i].Stop();
            else if (!enginefire[i].IsPlaying)
                enginefire[i].Play();
        }
    }

    protected override void OnEnable() =>
        carController = Node.FindAbove<Hinge>()?.ConnectedBody?.Node.Get<CarController>();

    protected override void OnUpdate()
    {
        if (carController is { IsDestroyed: false } && GameManager.Current is { IsGarageOpen: false })
            ChangeEngineFire(carController.IsGasDown);
    }
}
