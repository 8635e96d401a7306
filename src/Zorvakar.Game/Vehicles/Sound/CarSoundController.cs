namespace Zorvakar.Game;

/// <summary>The sound of a car in a level: its engine, its tyres, its landings and its crashes.</summary>
public sealed class CarSoundController : Component
{
    private const float PausedBelowScale = 0.1f;
    private const float ResumedAboveScale = 0.9f;
    private const float SecondsBetweenLandings = 1;

    /// <summary>Metres a second below which the car counts as standing.</summary>
    private const float RollingSpeed = 1;

    /// <summary>Metres a second below which the gas makes the tyres squeal.</summary>
    private const float WheelSpinSpeed = 25;

    /// <summary>What the engine's pitch gains from standstill to the rev limit.</summary>
    private const float PitchRange = 0.7f;

    /// <summary>The share of the release clip after which the idle loop comes in.</summary>
    private const float IdleEntry = 0.4f;

    private readonly Rng variation = new(0);
    private CarController car = null!;
    private CarSoundSources? sources;
    private bool isPaused;
    private bool doneBurnout;
    private float releaseTimer;
    private float prevJumpLandedPlayed = -1;

    /// <summary>Whether the engine stutters against its limiter when it revs out in the air.</summary>
    public bool UseRevLimiter { get; init; }

    /// <summary>The engine pulling; restarted whenever it ends.</summary>
    public required SoundClip AccelerationClip { get; init; }
    public required SoundClip IdleClip { get; init; }
    public required SoundClip SkidClip { get; init; }
    public required SoundClip ReleaseGasClip { get; init; }
    public required SoundClip MaxRPMClip { get; init; }
    public required SoundClip JumpLandedClip { get; init; }

    /// <summary>A circular saw biting into the car.</summary>
    public required SoundClip CircleClip { get; init; }
    public required IReadOnlyList<SoundClip> CrashClips { get; init; }

    /// <summary>One loop for each <see cref="GroundMaterial"/>, in its order.</summary>
    public required IReadOnlyList<SoundClip> RollingWheelsClips { get; init; }

    /// <summary>Metres within which a car that is not the player's is heard.</summary>
    public float AiMaxDistance { get; init; } = 50;

    /// <summary>The pitch of all engines; the last car to start sets it.</summary>
    public float carEngineSoundMixerPitch { get; init; } = 1;

    /// <summary>The rolling pitch at rest.</summary>
    public float RollingMinPitch { get; init; } = 0.9f;

    /// <summary>The rolling pitch at the car's top speed.</summary>
    public float RollingMaxPitch { get; init; } = 1.1f;

    /// <summary>The rolling volume at rest, 0 to 1.</summary>
    public float RollingMinVolume { get; init; }

    /// <summary>The rolling volume at the car's top speed, 0 to 1.</summary>
    public float RollingMaxVolume { get; init; } = 1;

    /// <summary>The volume of the lightest landing, 0 to 1.</summary>
    public float JumpLandedMinVolume { get; init; } = 0.5f;

    /// <summary>The volume of the hardest landing, 0 to 1.</summary>
    public float JumpLandedMaxVolume { get; init; } = 1;

    public SimulatedRevs Revs { get; init; } = new();

    private static bool IsBeforeStart => LevelController.Current is { GameState: GameState.NotStarted };

    private bool IsPulling => car.IsGasDown || (car.IsBrakeDown && car.IsGoingRightDirection);

    private float ShareOfTopSpeed =>
        Scalar.InverseLerp(0, car.MaxSpeedKMH, car.Velocity.Length() * CarController.KmhPerMetrePerSecond);

    public SoundClip GetRollingClip(GroundMaterial material) => RollingWheelsClips[(int)material];

    public void PlayCarCrashSound(float amplitude01)
    {
        if (sources is null)
            return;
        sources.crashSource.Volume = Scalar.Clamp01(amplitude01);
        sources.crashSource.PlayOnce(variation.Pick(CrashClips));
    }

    public void PlayCircleSawHitSound() => sources?.sfxSource.PlayOnce(CircleClip);

    /// <summary>Silences the car, but lets a crash ring out.</summary>
    public void StopSound() => sources?.StopAllButCrash();

    protected override void OnStart()
    {
        if (LevelController.Current is null || SoundController.Current is null || GameManager.Instance.IsGarageOpen)
        {
            Enabled = false;
            return;
        }

        car = Node.Require<CarController>();
        sources = new CarSoundSources(this, car.IsPlayer);
        SoundController.Instance.SetEngineMixerGroupPitch(carEngineSoundMixerPitch);
        SoundClip.Preload([IdleClip, MaxRPMClip, AccelerationClip, ReleaseGasClip]);
        Listen(GameManager.Instance.OnTimeScaleChanged, OnTimeScaleChanged);
        Listen(car.OnCarDied, StopSound);
        Listen(car.OnJumpLanded, OnJumpLanded);
    }

    protected override void OnUpdate()
    {
        if (sources is null || isPaused || car.IsDestroyed || !car.IsAlive)
            return;
        var speed = car.Velocity.Length();
        Revs.UusTesti(IsPulling, car.IsRearWheelOnGround, Clock.Delta);
        UpdateSkidding(sources.skidSource, speed);
        UpdateVantorAcceleration(sources);
        UpdateRolling(sources.rollingWheelsSource, speed);
    }

    private void OnTimeScaleChanged()
    {
        if (Clock.Scale < PausedBelowScale)
        {
            StopSound();
            isPaused = true;
        }
        else if (Clock.Scale > ResumedAboveScale)
        {
            isPaused = false;
        }
    }

    private void OnJumpLanded(float force01)
    {
        if (sources is null || Clock.Time - prevJumpLandedPlayed <= SecondsBetweenLandings)
            return;
        prevJumpLandedPlayed = Clock.Time;
        sources.sfxSource.Volume = Scalar.Lerp(JumpLandedMinVolume, JumpLandedMaxVolume, force01);
        sources.sfxSource.PlayOnce(JumpLandedClip);
    }

    private void UpdateSkidding(SoundSource skid, float speed) => skid.SetPlaying(IsSkidding(speed));

    private bool IsSkidding(float speed)
    {
        if (!car.IsRearWheelOnGround)
            return false;
        if (IsBeforeStart && car.IsGasDown)
            return car.IsDoingBurnout;
        var isPedalHeld = car.IsGasDown || car.IsBrakeDown;
        var isFightingItsMotion = isPedalHeld && speed > RollingSpeed && !car.IsGoingRightDirection;
        var isSpinningWheels = car.IsGasDown && speed < WheelSpinSpeed;
        return isFightingItsMotion || isSpinningWheels || car.IsDoingBurnout;
    }

    private void UpdateVantorAcceleration(CarSoundSources engine)
    {
        doneBurnout |= car.IsDoingBurnout;
        if (IsBeforeStart && car.IsGasDown && !doneBurnout)
        {
            Pull(engine, isOnLimiter: true);
            return;
        }

        if (IsPulling)
            Pull(engine, UseRevLimiter && !car.IsAnyWheelOnGround && Revs.IsAtLimit);
        else
            Coast(engine);
        engine.accelerationSource.Pitch = 1 + PitchRange * Revs.rpm / SimulatedRevs.MaxRPM;
    }

    private static void Pull(CarSoundSources engine, bool isOnLimiter)
    {
        engine.maxRpmSource.SetPlaying(isOnLimiter);
        engine.accelerationSource.SetPlaying(!isOnLimiter);
        engine.idleSource.Stop();
        engine.clipSource.Stop();
    }

    private void Coast(CarSoundSources engine)
    {
        if (engine.accelerationSource.IsPlaying || engine.maxRpmSource.IsPlaying)
        {
            engine.accelerationSource.Stop();
            engine.maxRpmSource.Stop();
            engine.clipSource.Stop();
            engine.clipSource.PlayOnce(ReleaseGasClip);
            releaseTimer = 0;
        }

        if (engine.idleSource.IsPlaying)
            return;
        releaseTimer += Clock.Delta;
        if (releaseTimer >= IdleEntry * ReleaseGasClip.Length)
            engine.idleSource.Play();
    }

    private void UpdateRolling(SoundSource rolling, float speed)
    {
        rolling.Clip = GetRollingClip(car.GroundMaterial);
        rolling.Volume = GetRollingVolumeFromVelocity();
        rolling.Pitch = GetRollingPitchFromVelocity();
        rolling.SetPlaying(car.IsAnyWheelOnGround && speed > RollingSpeed);
    }

    private float GetRollingVolumeFromVelocity() => Scalar.Lerp(RollingMinVolume, RollingMaxVolume, ShareOfTopSpeed);

    private float GetRollingPitchFromVelocity() => Scalar.Lerp(RollingMinPitch, RollingMaxPitch, ShareOfTopSpeed);
}
