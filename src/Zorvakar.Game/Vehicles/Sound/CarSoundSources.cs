namespace Zorvakar.Game;

/// <summary>The sources of one car: flat for the player's, placed in the world for any other.</summary>
internal sealed class CarSoundSources
{
    /// <summary>The volume of the shrill loops: the rev limiter and the skid.</summary>
    private const float ShrillVolume = 0.2f;

    public CarSoundSources(CarSoundController sound, bool isPlayer)
    {
        Acceleration = Make(sound.AccelerationClip, isLooping: false);
        MaxRpm = Make(sound.MaxRPMClip, isLooping: true, ShrillVolume);
        Idle = Make(sound.IdleClip, isLooping: true);
        Skid = Make(sound.SkidClip, isLooping: true, ShrillVolume);
        Release = Make(clip: null, isLooping: false);
        Effects = Make(clip: null, isLooping: false);
        Crash = Make(clip: null, isLooping: false);
        Rolling = Make(sound.GetRollingClip(GroundMaterial.Default), isLooping: true);

        SoundController.Instance.SetAudioMixerGroupAsEngineSound(Acceleration);
        SoundController.Instance.SetAudioMixerGroupAsEngineSound(Idle);
        SoundController.Instance.SetAudioMixerGroupAsEngineSound(MaxRpm);

        SoundSource Make(SoundClip? clip, bool isLooping, float volume = 1)
        {
            var source = SoundController.Instance.CreateAudioSource(sound.Node, clip, isLooping, is3dSound: !isPlayer);
            source.Volume = volume;
            source.MaxDistance = sound.AiMaxDistance;
            return source;
        }
    }

    public SoundSource Acceleration { get; }
    public SoundSource MaxRpm { get; }
    public SoundSource Idle { get; }
    public SoundSource Skid { get; }
    public SoundSource Release { get; }
    public SoundSource Effects { get; }
    public SoundSource Crash { get; }
    public SoundSource Rolling { get; }

    public void StopAllButCrash()
    {
        Acceleration.Stop();
        MaxRpm.Stop();
        Idle.Stop();
        Skid.Stop();
        Release.Stop();
        Effects.Stop();
        Rolling.Stop();
    }
}
