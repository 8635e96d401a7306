/*
 * Drives two sets of emitters, one ordinary and one for the desert, by setting their rates at each
 * Update. The constructor has Fit put an effect on the first two mounts of each set and show only
 * the set that suits the level. Update then picks rates by ground and speed, and Emit has the last
 * word, as it also looks at the rear wheels and the pedals.
 */
namespace Zorvakar.Game;

/// <summary>What the rear wheels throw up: smoke under the pedals on most ground, and a plume on sand and in the desert.</summary>
internal sealed class WheelDust
{
    /// <summary>In puffs a second.</summary>
    private const float dustRate = 20;

    private const float DesertPuffsPerMetre = 2;

    /// <summary>Speeds in m/s: the least for a plume in the desert and on sand, and the most for smoke.</summary>
    private const float DesertSpeed = 1;
    private const float SandSpeed = 5;
    private const float SmokeSpeedLimit = 20;

    private const int Wheels = 2;

    private readonly CarController car;
    private readonly Node desertMounts;
    private readonly List<ParticleEmitter> dustParticles;
    private readonly List<ParticleEmitter> desertDustParticles;
    /// <summary>
    /// Settled once, by nodes in the scene, and before the constructor's body runs, where Fit
    /// already needs it.
    /// </summary>
    private readonly bool isItDesertDust =
        Stage.FindNamed("Cactus") is not null || Stage.FindNamed("Cliff_Obelisk") is not null;

    public WheelDust(CarController car, Node ordinaryMounts, Node desertMounts)
    {
        (this.car, this.desertMounts) = (car, desertMounts);
        desertDustParticles = Fit(desertMounts, GameData.Instance.GetDesertDustPrefab(), isItDesertDust);
        dustParticles = Fit(ordinaryMounts, GameData.Instance.GetDustPrefab(), !isItDesertDust);
    }

    public void Update()
    {
        var speed = car.Velocity.Length();
        if (car.isOnSand)
        {
            // Fit hid this set unless the level is a desert. It stays shown after the sand, so the
            // last branch must bring its rate to 0.
            desertMounts.Active = true;
            Emit(dustParticles, 0);
            Emit(desertDustParticles, speed < SandSpeed ? 0 : dustRate);
        }
        else if (isItDesertDust)
        {
            Emit(desertDustParticles, dustRate);
        }
        else
        {
            Emit(desertDustParticles, 0);
            Emit(dustParticles, speed > SmokeSpeedLimit ? 0 : dustRate, car.IsDoingBurnout);
        }
    }

    private static List<ParticleEmitter> Fit(Node mounts, Template effect, bool isShown)
    {
        foreach (var mount in mounts.Children.Take(Wheels))
            effect.Spawn(mount);
        mounts.Active = isShown;
        // The set may just have been hidden, so inactive emitters must be found too.
        return mounts.FindAll<ParticleEmitter>(includeInactive: true);
    }

    private void Emit(List<ParticleEmitter> set, float rate, bool isBurnout = false)
    {
        var speed = car.Velocity.Length();
        var isStirred = car.isOnSand || (isItDesertDust ? speed > DesertSpeed : car.IsGasDown || car.IsBrakeDown);
        // The order matters: a burnout needs no pedal and gives 2 * 20 = 40 puffs a second, yet 0
        // above the smoke's speed limit, where the rate passed in is 0. In the desert the puffs
        // follow the distance driven, so 10 m/s gives 2 * 10 = 20 a second.
        var emission =
            !car.IsRearWheelOnGround ? 0
            : isBurnout ? 2 * rate
            : !isStirred ? 0
            : isItDesertDust ? DesertPuffsPerMetre * speed
            : rate;
        foreach (var emitter in set)
            emitter.Rate = emission;
    }
}
