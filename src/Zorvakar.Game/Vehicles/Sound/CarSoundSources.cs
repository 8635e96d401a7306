/*
 * Creates the eight sound sources of one car and keeps them for whoever plays them. The
 * constructor makes each one through the local Make, which needs SoundController.Instance to
 * exist, and then routes the three engine loops and sweeps to the engine mixer group. The
 * properties have no setters, so a car keeps the same sources for the life of this object.
 */
namespace Zorvakar.Game;

/// <summary>The sources of one car: flat for the player's, placed in the world for any other.</summary>
internal sealed class CarSoundSources
{
    /// <summary>The volume of the shrill loops: the rev limiter and the skid.</summary>
    private const float ShrillVolume = 0.2f;

    public CarSoundSources(CarSoundController sound, bool isPlayer)
    {
        accelerationSource = Make(sound.AccelerationClip, isLooping: false);
        maxRpmSource = Make(sound.MaxRPMClip, isLooping: true, ShrillVolume);
        idleSource = Make(sound.IdleClip, isLooping: true);
        skidSource = Make(sound.SkidClip, isLooping: true, ShrillVolume);
        // These three start without a clip, so one must be given to them before they can be heard.
        clipSource = Make(clip: null, isLooping: false);
        sfxSource = Make(clip: null, isLooping: false);
        crashSource = Make(clip: null, isLooping: false);
        // Begins with the clip for the default ground, since no wheel has touched anything yet.
        rollingWheelsSource = Make(sound.GetRollingClip(GroundMaterial.Default), isLooping: true);

        SoundController.Instance.SetAudioMixerGroupAsEngineSound(accelerationSource);
        SoundController.Instance.SetAudioMixerGroupAsEngineSound(idleSource);
        SoundController.Instance.SetAudioMixerGroupAsEngineSound(maxRpmSource);

        SoundSource Make(SoundClip? clip, bool isLooping, float volume = 1)
        {
            // The player's car passes false here and is heard flat; any other car passes true.
            var source = SoundController.Instance.CreateAudioSource(sound.Node, clip, isLooping, is3dSound: !isPlayer);
            source.Volume = volume;
            source.MaxDistance = sound.AiMaxDistance;
            return source;
        }
    }

    public SoundSource accelerationSource { get; }
    public SoundSource maxRpmSource { get; }
    public SoundSource idleSource { get; }
    public SoundSource skidSource { get; }

    /// <summary>The engine winding down when the gas is let go.</summary>
    public SoundSource clipSource { get; }
    public SoundSource sfxSource { get; }
    public SoundSource crashSource { get; }
    public SoundSource rollingWheelsSource { get; }

    /// <summary>
    /// Leaves crashSource playing, so a crash is heard out while the rest falls silent. A new
    /// source has to be added here by hand.
    /// </summary>
    public void StopAllButCrash()
    {
        accelerationSource.Stop();
        maxRpmSource.Stop();
        idleSource.Stop();
        skidSource.Stop();
        clipSource.Stop();
        sfxSource.Stop();
        rollingWheelsSource.Stop();
    }
}
