namespace Zorvakar.Game;

/// <summary>
/// Plays the short sounds that belong to no one car, owns the mixer's mute switches, and makes the sources of other
/// components.
/// </summary>
public sealed partial class SoundController : Singleton<SoundController>
{
    public const string MusicMuteParameter = "MusicMuteVolume";
    public const string SoundFxMuteParameter = "SoundFxMuteVolume";
    public const string MasterVolumeParameter = "mainVol";
    public const string EnginePitchParameter = "EnginePitch";

    private const string soundFxIsMutedPlayerPrefsKey = "soundFxIsMuted";
    private const string musicIsMutedPlayerPrefsKey = "musicIsMuted";
    private const int RingSize = 10;

    /// <summary>How far a pitch strays from 1, so that a repeated sound does not grate.</summary>
    private const float PitchVariation = 0.2f;

    private readonly List<SoundSource> sfxSources = [];
    private readonly Rng variation = new(0);
    private int audioSourceIndex;

    public required MixerGroup MasterMixer { get; init; }
    public required MixerGroup MusicMixer { get; init; }
    public required MixerGroup SfxMixer { get; init; }
    public required MixerGroup EngineSoundMixer { get; init; }

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    public static bool GetMusicIsMutedFromPlayerPrefs() => Preferences.GetInt(musicIsMutedPlayerPrefsKey) == 1;

    public static bool GetSoundFxIsMutedFromPlayerPrefs() => Preferences.GetInt(soundFxIsMutedPlayerPrefsKey) == 1;

    /// <summary>Plays a flat one-shot on the next source of the ring, over whatever that still plays.</summary>
    public void PlayOneSfxClip(SoundClip? clip, float pitch = 1, float volume = 1)
    {
        if (sfxSources.Count == 0)
            return;
        var source = sfxSources[audioSourceIndex];
        source.Pitch = pitch;
        source.Volume = volume;
        source.PlayOnce(clip);
        audioSourceIndex = (audioSourceIndex + 1) % sfxSources.Count;
    }

    public void MuteMusic(bool isMuted) => MuteAndRemember(MusicMuteParameter, musicIsMutedPlayerPrefsKey, isMuted);

    public void MuteSoundFx(bool isMuted) =>
        MuteAndRemember(SoundFxMuteParameter, soundFxIsMutedPlayerPrefsKey, isMuted);

    /// <summary>For the length of an ad; the player's own switches stay as they are.</summary>
    public void MuteAllAudio(bool isMuted) => MasterMixer.Mixer[MasterVolumeParameter] = Decibels(isMuted);

    public void SetAudioMixerGroupAsEngineSound(SoundSource source) => source.Group = EngineSoundMixer;

    public void SetEngineMixerGroupPitch(float pitch) => MasterMixer.Mixer[EnginePitchParameter] = pitch;

    /// <summary>Adds a stopped source of the effects group to a node, or to the controller's own.</summary>
    public SoundSource CreateAudioSource(Node? parent, SoundClip? clip, bool isLooping, bool is3dSound) =>
        (parent ?? Node).Add(
            new SoundSource
            {
                Group = SfxMixer,
                Clip = clip,
                IsLooping = isLooping,
                Is3D = is3dSound,
            }
        );

    protected override void OnCreate()
    {
        for (var i = 0; i < RingSize; i++)
            sfxSources.Add(CreateAudioSource(Node, clip: null, isLooping: false, is3dSound: false));
        MuteMusic(GetMusicIsMutedFromPlayerPrefs());
        MuteSoundFx(GetSoundFxIsMutedFromPlayerPrefs());
    }

    private static float Decibels(bool isMuted) => isMuted ? Mixer.Silence : 0;

    private void PlayVaried(SoundClip clip, float spread = PitchVariation, float volume = 1) =>
        PlayOneSfxClip(clip, variation.Range(1 - spread, 1 + spread), volume);

    private void PlayOneSfxClipWithRisingPitch(SoundClip clip, RisingPitch pitch) => PlayOneSfxClip(clip, pitch.Next());

    private void MuteAndRemember(string parameter, string key, bool isMuted)
    {
        MusicMixer.Mixer[parameter] = Decibels(isMuted);
        Preferences.Set(key, isMuted ? 1 : 0);
        Preferences.Flush();
    }
}
