namespace Zorvakar.Game;

/// <summary>What the rear wheels throw up: smoke under the pedals on most ground, and a plume on sand and in the desert.</summary>
internal sealed class WheelDust
{
    /// <summary>In puffs a second.</summary>
    private const float DustRate = 20;

    private const float DesertPuffsPerMetre = 2;

    /// <summary>Speeds in m/s: the least for a plume in the desert and on sand, and the most for smoke.</summary>
    private const float DesertSpeed = 1;
    private const float SandSpeed = 5;
    private const float SmokeSpeedLimit = 20;

    private const int Wheels = 2;

    private readonly CarController car;
    private readonly Node desertMounts;
    private readonly List<ParticleEmitter> ordinary;
    private readonly List<ParticleEmitter> desert;
    private readonly bool isDesert =
        Stage.FindNamed("Cactus") is not null || Stage.FindNamed("Cliff_Obelisk") is not null;

    public WheelDust(CarController car, Node ordinaryMounts, Node desertMounts)
    {
        (this.car, this.desertMounts) = (car, desertMounts);
        desert = Fit(desertMounts, GameData.Instance.GetDesertDustPrefab(), isDesert);
        ordinary = Fit(ordinaryMounts, GameData.Instance.GetDustPrefab(), !isDesert);
    }

    public void Update()
    {
        var speed = car.Velocity.Length();
        if (car.isOnSand)
        {
            desertMounts.Active = true;
            Emit(ordinary, 0);
            Emit(desert, speed < SandSpeed ? 0 : DustRate);
        }
        else if (isDesert)
        {
            Emit(desert, DustRate);
        }
        else
        {
            Emit(desert, 0);
            Emit(ordinary, speed > SmokeSpeedLimit ? 0 : DustRate, car.IsDoingBurnout);
        }
    }

    private static List<ParticleEmitter> Fit(Node mounts, Template effect, bool isShown)
    {
        foreach (var mount in mounts.Children.Take(Wheels))
            effect.Spawn(mount);
        mounts.Active = isShown;
        return mounts.FindAll<ParticleEmitter>(includeInactive: true);
    }

    private void Emit(List<ParticleEmitter> set, float rate, bool isBurnout = false)
    {
        var speed = car.Velocity.Length();
        var isStirred = car.isOnSand || (isDesert ? speed > DesertSpeed : car.IsGasDown || car.IsBrakeDown);
        var emission =
            !car.IsRearWheelOnGround ? 0
            : isBurnout ? 2 * rate
            : !isStirred ? 0
            : isDesert ? DesertPuffsPerMetre * speed
            : rate;
        foreach (var emitter in set)
            emitter.Rate = emission;
    }
}
