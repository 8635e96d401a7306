namespace Zorvakar.Game;

/// <summary>Repeats one track in the menus and shuffles the others in levels. Muting is the sound controller's.</summary>
public sealed class MusicController : Singleton<MusicController>
{
    public const string VolumeParameter = "musicVol";

    /// <summary>Below this time scale the game is in slow motion.</summary>
    private const float SlowMotionScale = 0.9f;

    private readonly SoundSource source = new();
    private bool wasMenu;
    private bool isFirstStart = true;

    // Tracks change at moments that have nothing to do with a run, so they must not use up the run's dice.
    private readonly Rng shuffle = new(Runtime.Options.Seed);

    public required MixerGroup MusicMixer { get; init; }
    public required SoundClip MenuTrack { get; init; }
    public required SoundClip[] Tracks { get; init; }

    /// <summary>The volume while a level is driven, from 0 (-80 dB) to 1 (0 dB).</summary>
    public float GameVolume { get; init; } = 0.8f;

    protected override InstanceRule Rule => InstanceRule.FirstWins;

    public void SetVolume(float volume01) =>
        MusicMixer.Mixer[VolumeParameter] = Scalar.Lerp(Mixer.Silence, 0, volume01);

    public void Mute() => SetVolume(0);

    public void SetGameVolume() => SetVolume(GameVolume);

    public void SetFullVolume() => SetVolume(1);

    public void PlayMenuMusic(bool forcePlay)
    {
        if (!LocalDataManager.Instance.IsFirstStart)
            ToggleMenuAndGameMusic(isMenu: true, forcePlay);
    }

    public void PlayGameMusic() => ToggleMenuAndGameMusic(isMenu: false, forcePlay: false);

    /// <summary>Music of the kind that is playing goes on, unless it is forced to start anew.</summary>
    public void ToggleMenuAndGameMusic(bool isMenu, bool forcePlay)
    {
        if (isMenu == wasMenu && !forcePlay)
            return;
        wasMenu = isMenu;
        StopRoutines();
        Run(isMenu ? RepeatMenuTrack() : ShuffleTracks());
    }

    protected override void OnCreate()
    {
        source.Group = MusicMixer;
        Node.Add(source);
    }

    protected override void OnStart()
    {
        SetFullVolume();

        // A new player goes straight into the first level.
        ToggleMenuAndGameMusic(isMenu: !LocalDataManager.Instance.IsFirstStart, forcePlay: true);
        Listen(GameManager.Instance.OnTimeScaleChanged, OnTimeScaleChanged);
        Listen(GameManager.Instance.OnMainMenuOpened, () => PlayMenuMusic(forcePlay: false));
        Listen(LevelController.Instance.OnLevelLoaded, PlayGameMusic);
    }

    private void OnTimeScaleChanged()
    {
        if (LevelController.Current is { GameState: GameState.Running })
            SetVolume(Clock.Scale < SlowMotionScale ? 1 : GameVolume);
    }

    private IEnumerator<Wait> RepeatMenuTrack()
    {
        while (true)
        {
            if (!Cue(MenuTrack))
                yield return Wait.Until(() => IsMade(MenuTrack));
            yield return PlayThrough(MenuTrack);
        }
    }

    private IEnumerator<Wait> ShuffleTracks()
    {
        var track = isFirstStart ? 0 : shuffle.Int(0, Tracks.Length);
        isFirstStart = false;
        while (true)
        {
            var next = Tracks[track];
            if (!Cue(next))
                yield return Wait.Until(() => IsMade(next));
            yield return PlayThrough(next);

            // Any track but this one; a lone track repeats.
            track = (track + shuffle.Int(1, Tracks.Length)) % Tracks.Length;
        }
    }

    /// <summary>
    /// Puts a track in place of the last, and tells whether it is ready to play. A song is made only when it is wanted,
    /// which takes a second or so, and played before that it would be heard from a second or so in. So the music stops
    /// until it is made.
    /// </summary>
    private bool Cue(SoundClip track)
    {
        // A song takes megabytes. The menu's comes back after every run, but another level's may not for long.
        if (source.Clip is { } previous && previous != track && previous != MenuTrack)
            previous.LetGo();
        source.Clip = track;
        track.Request();
        return IsMade(track);
    }

    /// <summary>Without a sound device no clip is made, and the music goes on unheard.</summary>
    private static bool IsMade(SoundClip track) => track.IsReady || !Playback.IsAudible;

    private Wait PlayThrough(SoundClip track)
    {
        source.Play();
        return Wait.RealSeconds(track.Length);
    }
}
