/*
 * Plays sounds through the sound controller of a headless game and checks which source sounds, at
 * what pitch and through which muted mixers. SourceOf is the common probe: it silences the sources
 * under the controller's node, runs one action and returns the source that plays afterwards. The
 * hazard and train tests add their own nodes to the stage and let the start event or the clock set
 * them off.
 */
using Zorvakar.Workshop;

namespace Zorvakar.Game.Tests;

public sealed class SoundControllerTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static SoundController Sounds => SoundController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void CoinsClimbInPitchUntilAPauseOrAReset()
    {
        (float Pause, bool Reset, float Pitch)[] coins =
        [
            (0, false, 1),
            (0.5f, false, 1.05f),
            (0.9f, false, 1.1f),
            (1.1f, false, 1),
            (0.1f, false, 1.05f),
            (0.1f, true, 1),
        ];
        // The rows share one running game, so each pitch builds on the row before: a coin 0.9 s
        // after the last climbs to 1.1, one after 1.1 s falls back to 1.
        foreach (var (pause, reset, pitch) in coins)
        {
            game.RunSeconds(pause);
            Assert.Equal(pitch, SourceOf(() => Sounds.PlayCoinSound(reset))!.Pitch, 0.001f);
        }
    }

    [Fact]
    public void TheEleventhSoundReusesTheFirstSourceAndAnUnknownCrashTakesNone()
    {
        var used = Enumerable.Range(0, 11).Select(_ => SourceOf(Sounds.PlayExplosionSound)).ToList();

        Assert.Equal(10, used.Distinct().Count());
        Assert.Same(used[0], used[10]);
        // An index equal to the length is one past the last clip.
        Assert.Null(SourceOf(() => Sounds.PlayCrashSound(Sounds.CrashSounds.Length)));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void MutesSurviveAnAdAndARestart(bool music, bool effects)
    {
        Sounds.MuteMusic(music);
        Sounds.MuteSoundFx(effects);
        Sounds.MuteAllAudio(true);
        Assert.Equal((true, true, true), Silent());

        Sounds.MuteAllAudio(false);
        // Engines have no switch of their own here: they are expected to follow the effects, hence
        // the value given twice.
        Assert.Equal((music, effects, effects), Silent());

        Sounds.MuteAllAudio(true);
        game.Restart();
        Assert.Equal((music, effects, effects), Silent());
    }

    [Fact]
    public void AHazardTouchedBeforeTheStartSoundsAtTheStartAndNeverAgain()
    {
        var hazard = Stage.Main.Add("Hazard").Add(new PlayFXSound { effectType = SoundFX.Electricity });
        var car = new Node("Car") { Tag = "car" }.Add(new SphereCollider());
        game.RunFrames(1);

        Assert.Null(SourceOf(() => hazard.OnTriggerEntered(car)));
        Assert.Same(Sounds.ElectricityClip, SourceOf(LevelController.Instance.OnGameStarted.Raise)?.LastPlayed);
        hazard.OnTriggerEntered(car);
        // A second start finds no touch left to sound, although the hazard was touched again after
        // the first.
        Assert.Null(SourceOf(LevelController.Instance.OnGameStarted.Raise));
    }

    [Fact]
    public void ATrainHootsFromTheStartButRollsOnlyWhenTold()
    {
        var locomotive = new Node("Locomotive");
        var train = SoundRig.AddTrainSound(locomotive);
        Stage.Main.Add(locomotive);
        IEnumerable<SoundClip?> Heard() =>
            locomotive.FindAll<SoundSource>().Where(source => source.IsPlaying).Select(source => source.LastPlayed);

        Assert.Equal([WorldSounds.TrainHorn], Heard());
        train.SetTrainSoundEnabled(false);
        // Stops just short of the earliest next hoot, so silence also proves that the rolling is
        // off.
        game.RunSeconds(train.HornFrequencyMin - 0.1f);
        Assert.Empty(Heard());

        train.SetTrainSoundEnabled(true);
        game.RunUntil(() => Heard().Count() == 2, train.HornFrequencyMax);
    }

    private static (bool Music, bool Effects, bool Engines) Silent() =>
        (Sounds.MusicMixer.Gain == 0, Sounds.SfxMixer.Gain == 0, Sounds.EngineSoundMixer.Gain == 0);

    /// <summary>The source of the ring on which an action starts a sound, if it starts one.</summary>
    private static SoundSource? SourceOf(Action play)
    {
        var ring = Sounds.Node.FindAll<SoundSource>();
        // Without this, sounds from earlier calls would count too, and SingleOrDefault throws when
        // two sources play.
        ring.ForEach(source => source.Stop());
        play();
        return ring.SingleOrDefault(source => source.IsPlaying);
    }
}
