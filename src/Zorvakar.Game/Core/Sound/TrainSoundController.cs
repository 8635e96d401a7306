namespace Zorvakar.Game;

/// <summary>Sounds a train's horn now and then, and switches its running noise.</summary>
public sealed class TrainSoundController : Component
{
    private SoundSource? hornSource;

    /// <summary>The shortest time between two blasts, in seconds.</summary>
    public float HornFrequencyMin { get; init; } = 5;

    /// <summary>The longest time between two blasts, in seconds.</summary>
    public float HornFrequencyMax { get; init; } = 15;

    /// <summary>Metres within which the horn is heard.</summary>
    public float HornMaxDistance { get; init; } = 300;

    public required SoundClip HornClip { get; init; }

    /// <summary>Sources to switch besides those below this node.</summary>
    public SoundSource[] TrainSources { get; init; } = [];

    public void SetTrainSoundEnabled(bool enabled)
    {
        foreach (var source in Node.FindAll<SoundSource>(includeInactive: true).Concat(TrainSources))
        {
            if (enabled)
                source.Play();
            else
                source.Stop();
        }
    }

    protected override void OnEnable() => Initialize();

    protected override void OnStart() => Initialize();

    private void Initialize()
    {
        if (hornSource is not null || SoundController.Current is not { } sounds)
            return;
        hornSource = sounds.CreateAudioSource(Node, clip: null, isLooping: false, is3dSound: true);
        hornSource.MaxDistance = HornMaxDistance;
        Run(SoundHorn(hornSource));
    }

    private IEnumerator<Wait> SoundHorn(SoundSource horn)
    {
        while (true)
        {
            horn.PlayOnce(HornClip);
            yield return Wait.Seconds(Dice.Range(HornFrequencyMin, HornFrequencyMax));
        }
    }
}
