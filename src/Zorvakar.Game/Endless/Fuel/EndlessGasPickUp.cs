namespace Zorvakar.Game;

/// <summary>
/// The place of a fuel canister on a road part. As the car draws near, the tank decides whether one shows up there.
/// Parts are reused, so it decides anew each time its part has been placed again.
/// </summary>
public sealed class EndlessGasPickUp : Component, ITriggerEnter
{
    /// <summary>It decides when the car is within so many metres along x.</summary>
    private const float DecisionRange = 100;

    /// <summary>What is seen of it; shown only while it can be collected.</summary>
    public required Node Model;

    /// <summary>A place that is harder to reach, where the canister shows up half of the time instead.</summary>
    public EndlessGasPickUp? hardGasPickUp;

    /// <summary>It is another's <see cref="hardGasPickUp"/>, and decides nothing itself.</summary>
    public bool IsAlternative;

    private int gasMult = 1;
    private bool onlyOnce;
    private Vector3 placedAt;

    public bool IsShown => Model.Active;

    /// <summary>Shows the canister, here or at the harder place.</summary>
    /// <param name="mult">The quarters of a tank that it holds.</param>
    public void SetValue(int mult)
    {
        var chosen = hardGasPickUp is not null && Dice.Int(0, 2) == 0 ? hardGasPickUp : this;
        chosen.gasMult = mult;
        chosen.Model.Active = true;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (!IsShown || Helpers.GetCar(other) is not { IsPlayer: true })
            return;
        Model.Active = false;
        EndlessGasManager.Instance.AddGas(gasMult);
        ObjectPool.Current?.SetCollectEffect(Node.Position);
        SoundController.Current?.PlayGemRecievedSound();
    }

    /// <summary>Its part has been carried back together with the car, at a change of biome: that is no new placement.</summary>
    public void CarriedWithCar() => placedAt = Node.Position;

    protected override void OnEnable() => Rearm();

    protected override void OnUpdate()
    {
        if (IsAlternative)
            return;
        if (Node.Position != placedAt)
            Rearm();
        if (onlyOnce || LevelController.Instance.PlayerCar is not { } car)
            return;
        if (Math.Abs(placedAt.X - car.Position.X) < DecisionRange)
        {
            onlyOnce = true;
            EndlessGasManager.Instance.SetNewPickUp(this);
        }
    }

    private void Rearm()
    {
        placedAt = Node.Position;
        onlyOnce = false;
        Model.Active = false;
        hardGasPickUp?.Model.Active = false;
    }
}
