namespace Zorvakar.Game;

/// <summary>Gives an entering car, and any listed bodies, one push.</summary>
public sealed class AddForce : Component, ITriggerEnter, ITriggerExit
{
    private const float Scatter = 0.2f;

    /// <summary>The push goes along its forward axis.</summary>
    public required Node direction;

    /// <summary>The acceleration for one step, in m/s².</summary>
    public float force;

    /// <summary>Pushed at every entry, each a little differently.</summary>
    public Body[] AddForceTo = [];

    public bool AddForceToPlayer = true;
    public bool CanGiveForceOnlyOncePerCheckpoint;
    public bool includeAIcars;

    private bool isPlayerInside;
    private bool hasGivenForce;

    public void OnTriggerEntered(Collider other)
    {
        if (isPlayerInside || !Notices(other))
            return;
        isPlayerInside = true;
        var push = direction.Forward * force;
        if (AddForceToPlayer && !(CanGiveForceOnlyOncePerCheckpoint && hasGivenForce))
        {
            Helpers.GetCar(other)?.RB.Push(push, PushMode.Acceleration);
            hasGivenForce = true;
        }
        foreach (var body in AddForceTo)
            body.OrNull()?.Push(push * Dice.Range(1 - Scatter, 1 + Scatter), PushMode.Acceleration);
    }

    public void OnTriggerExited(Collider other) => isPlayerInside &= !Notices(other);

    protected override void OnStart() =>
        Listen(LevelController.Instance.OnCheckpointActivated, () => isPlayerInside = hasGivenForce = false);

    private bool Notices(Collider other) => includeAIcars ? Helpers.IsAnyCar(other) : Helpers.IsPlayerCar(other);
}
