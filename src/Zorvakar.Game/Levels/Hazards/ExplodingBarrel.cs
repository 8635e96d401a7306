/*
 * Pushes and kills the player's car on the first touch, then hides its mesh and ignores further
 * touches until a checkpoint is activated.
 */
namespace Zorvakar.Game;

/// <summary>A barrel that blows up the player's car.</summary>
public sealed class ExplodingBarrel : Component, ITriggerEnter
{
    /// <summary>The wreck's acceleration for one step, in m/s².</summary>
    public float force = 1000;

    public Vector3 forceDirection = Vector3.Up;

    private bool amIhit;

    public void OnTriggerEntered(Collider other)
    {
        if (amIhit || !Helpers.IsPlayerCar(other) || Helpers.GetCar(other) is not { } car)
            return;
        Node.Parent?.Get<FreeObject>()?.ForwardedTriggerEnter(other);
        car.RB.Push(forceDirection * force, PushMode.Acceleration);
        car.SetDead(FailReason.Crash);
        SetHit(true);
    }

    protected override void OnStart() => Listen(LevelController.Instance.OnCheckpointActivated, () => SetHit(false));

    private void SetHit(bool isHit)
    {
        amIhit = isHit;
        // Just the renderer is switched, so the node itself stays active while the barrel is
        // hidden.
        Node.Get<MeshRenderer>()?.Enabled = !isHit;
    }
}
