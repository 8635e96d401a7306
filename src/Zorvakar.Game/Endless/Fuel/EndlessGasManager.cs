namespace Zorvakar.Game;

/// <summary>The car's tank. It empties with time, every new car has a full one, and an empty one is fatal.</summary>
public sealed class EndlessGasManager : Singleton<EndlessGasManager>
{
    /// <summary>A car within so many metres of where it appeared has not set off yet.</summary>
    private const float IdleRange = 1;

    /// <summary>While the tank is neither nearly full nor nearly empty, one canister in so many shows up.</summary>
    private const int CanisterOdds = 3;

    /// <summary>A full tank, in seconds of driving.</summary>
    public float gasMaxAmount = 100;

    private CarController? playerCar;
    private float playerStartX;

    /// <summary>Seconds of driving left.</summary>
    public float gasCurrent { get; set; }

    private float quaterTank => gasMaxAmount / 4;

    /// <summary>Decides whether a canister shows up: the emptier the tank, the likelier.</summary>
    public void SetNewPickUp(EndlessGasPickUp pickUp)
    {
        if (gasCurrent > gasMaxAmount - quaterTank)
            return;
        if (gasCurrent <= quaterTank || Dice.Int(0, CanisterOdds) == 0)
            pickUp.SetValue(1);
    }

    /// <param name="gasMult">Quarters of a tank.</param>
    public void AddGas(int gasMult) => gasCurrent = Math.Min(gasMaxAmount, gasCurrent + quaterTank * gasMult);

    public int gasAmountPrecent() => Scalar.RoundToInt(gasCurrent / gasMaxAmount * 100);

    protected override void OnStart()
    {
        TakeCar();
        Listen(LevelController.Instance.OnPlayerCarSet, TakeCar);
    }

    protected override void OnUpdate()
    {
        if (
            playerCar is not { IsAlive: true, IsDestroyed: false } car
            || Math.Abs(car.Position.X - playerStartX) <= IdleRange
        )
            return;
        gasCurrent -= Clock.Delta;
        if (gasCurrent <= 0)
            car.SetDead(FailReason.KillZoned);
    }

    private void TakeCar()
    {
        playerCar = LevelController.Instance.PlayerCar;
        playerStartX = playerCar?.Position.X ?? 0;
        gasCurrent = gasMaxAmount;
    }
}
