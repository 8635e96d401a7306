namespace Zorvakar.Content;

/// <summary>Places sound in scenes: the mixer with its controllers, and the sources of level objects.</summary>
public static class SoundRig
{
    /// <summary>Decibels. With the volume below, music sits under the engine while driving.</summary>
    private const float MusicTrim = -7;

    /// <summary>Eight decibels below the menu's volume.</summary>
    private const float DrivingMusicVolume = 0.9f;

    /// <summary>Decibels of room for several effects at once.</summary>
    private const float EffectsTrim = -2;

    /// <summary>Metres within which a train's wheels are heard.</summary>
    private const float TrainRange = 140;

    /// <summary>Adds the sound and music controllers to the base scene.</summary>
    public static Node Build(Scene scene)
    {
        var mixer = new Mixer();
        var master = new MixerGroup(mixer).WithVolume(SoundController.MasterVolumeParameter);
        var music = new MixerGroup(mixer, master) { Trim = MusicTrim }
            .WithVolume(SoundController.MusicMuteParameter)
            .WithVolume(MusicController.VolumeParameter);
        var effects = new MixerGroup(mixer, master) { Trim = EffectsTrim }.WithVolume(
            SoundController.SoundFxMuteParameter
        );

        var node = new Node("Sound");
        node.Child("Effects").Add(Effects(master, music, effects));
        node.Child("Music")
            .Add(
                new MusicController
                {
                    MusicMixer = music,
                    MenuTrack = Soundtrack.Menu,
                    Tracks = [.. Soundtrack.Driving],
                    GameVolume = DrivingMusicVolume,
                }
            );
        SoundClip.Preload([.. SoundLibrary.Effects, Soundtrack.Driving[0]]);
        return scene.Add(node);
    }

    /// <summary>Gives a locomotive its horn and the noise of its wheels, which the train switches on.</summary>
    public static TrainSoundController AddTrainSound(Node locomotive)
    {
        AddLoop(locomotive, WorldSounds.TrainRolling, TrainRange).PlaysWhenEnabled = false;
        return locomotive.Add(new TrainSoundController { HornClip = WorldSounds.TrainHorn });
    }

    /// <summary>Makes a node sound for as long as it is active, as a running saw does.</summary>
    /// <param name="range">Metres within which it is heard.</param>
    public static SoundSource AddLoop(Node node, SoundClip clip, float range = 60) =>
        node.Add(
            new SoundSource
            {
                Clip = clip,
                Group = SoundController.Current?.SfxMixer,
                IsLooping = true,
                PlaysWhenEnabled = true,
                Is3D = true,
                MaxDistance = range,
            }
        );

    private static SoundController Effects(MixerGroup master, MixerGroup music, MixerGroup effects) =>
        new()
        {
            MasterMixer = master,
            MusicMixer = music,
            SfxMixer = effects,
            EngineSoundMixer = new MixerGroup(effects.Mixer, effects).WithPitch(SoundController.EnginePitchParameter),

            UiButtonClickClip = InterfaceSounds.ButtonClick,
            UiButtonErrorClip = InterfaceSounds.ButtonError,
            NotEnoughFundsClip = InterfaceSounds.NotEnoughFunds,
            PurchaseSuccessClip = InterfaceSounds.PurchaseSuccess,
            CoinsBeingCountedClip = InterfaceSounds.CoinsCounted,
            TimeBeingCountedClip = InterfaceSounds.TimeCounted,
            PointGainClip = InterfaceSounds.PointGain,
            ExpSliderClip = InterfaceSounds.ExperienceSlider,
            CarPartChangeClip = InterfaceSounds.CarPartChange,
            PaintJobSoundClip = InterfaceSounds.PaintJob,
            CountdownClips = [InterfaceSounds.CountdownBeep, InterfaceSounds.CountdownGo],
            CarStartClip = CarSounds.Ignition,

            CoinClip = RewardSounds.Coin,
            GemReceivedClip = RewardSounds.Gem,
            StarAppearsClip = RewardSounds.Star,
            SecretKeyFoundClip = RewardSounds.SecretKey,
            CheckpointClip = RewardSounds.Checkpoint,
            ExpLevelUpClip = RewardSounds.LevelUp,
            LevelWonStinger = RewardSounds.LevelWon,
            LevelLostStinger = RewardSounds.LevelLost,
            EndlessChallengePartCompletedClip = RewardSounds.ChallengePartCompleted,
            EndlessChallengeSetCompletedClip = RewardSounds.ChallengeSetCompleted,
            EndlessChallengeFailedClip = RewardSounds.ChallengeFailed,
            EndlessExtraLifeUsedClip = RewardSounds.ExtraLife,

            CrashSounds = [ImpactSounds.Crunch, ImpactSounds.MetalCrash, ImpactSounds.HeavyCrash],
            carExplosionClip = ImpactSounds.CarExplosion,
            ExplosionClip = ImpactSounds.Explosion,
            BoxShatterClip = ImpactSounds.BoxShatter,
            PlatformSlamClip = ImpactSounds.PlatformSlam,

            ElectricityClip = WorldSounds.Electricity,
            ElectricDeath = WorldSounds.ElectricDeath,
            FlameRingClip = WorldSounds.FlameRing,
            WindBlowingClip = WorldSounds.Wind,
        };
}
