namespace Zorvakar.Game;

/// <summary>The effects of a car in a level: flames, dust, speed lines, flip coins and electrocution.</summary>
public sealed class CarEffectController : Component
{
    /// <summary>Each flame with the rate at which it burns while the gas is held.</summary>
    private readonly Dictionary<ParticleEmitter, float> flames = [];

    private CarController? carController;
    private WheelDust? dust;
    private SpeedLines? speedLines;
    private FlipCoins? flipCoins;
    private bool gasDown;

    public required Node FlipEffectParent { get; init; }

    /// <summary>Is turned to face the way that the car travels.</summary>
    public required Node SpeedLinesParent { get; init; }

    /// <summary>Has a child at each of two rear wheels.</summary>
    public required Node DustParent { get; init; }

    /// <inheritdoc cref="DustParent"/>
    public required Node DesertDustParent { get; init; }

    public required Node ElectricityDeathParent { get; init; }

    public required Node ExhaustFlamesParent { get; init; }

    public void StopAllEffects()
    {
        DustParent.Active = DesertDustParent.Active = ExhaustFlamesParent.Active = false;
        speedLines?.Hide();
        flipCoins?.Hide();
    }

    public void SetElectricityDeathEffect() =>
        GameData.Instance.GetElectricityDeathPrefab().Spawn(ElectricityDeathParent);

    /// <summary>Keeps the speed lines on at full strength, along a direction, for the rest of the car's life.</summary>
    public void OverrideSpeedlines(Vector3 direction) =>
        (speedLines ??= new SpeedLines(SpeedLinesParent)).Force(direction);

    public void OnExhaustFlamesCreated()
    {
        // A flame that is known already may have been turned down to nothing, which is not its own rate.
        foreach (var flame in ExhaustFlamesParent.FindAll<ParticleEmitter>(includeInactive: true))
            flames.TryAdd(flame, flame.Rate);
    }

    public void OnFlip(bool isBackflip, int degree)
    {
        if (flipCoins is not null && !GameManager.Instance.IsEndless)
            Run(flipCoins.CoinEffectRoutine(degree));
    }

    protected override void OnEnable() => StopAllEffects();

    protected override void OnStart()
    {
        if (LevelController.Current is null || GameManager.Instance.IsGarageOpen)
        {
            StopAllEffects();
            Enabled = false;
            return;
        }
        flipCoins = new FlipCoins(FlipEffectParent);
        Listen(Node.Require<CarFlips>().OnFlip, OnFlip);
        carController = Node.Require<CarController>();
        dust = new WheelDust(carController, DustParent, DesertDustParent);
        if (carController.IsPlayer)
            speedLines ??= new SpeedLines(SpeedLinesParent);
        OnExhaustFlamesCreated();
    }

    protected override void OnUpdate()
    {
        if (carController is null)
            return;
        FollowGasPedal(carController.IsGasDown);
        dust?.Update();
        speedLines?.Update(carController);
    }

    private void FollowGasPedal(bool isDown)
    {
        if (isDown == gasDown)
            return;
        gasDown = isDown;
        ExhaustFlamesParent.Active |= isDown;
        foreach (var (flame, rate) in flames)
            flame.Rate = isDown ? rate : 0;
    }
}
