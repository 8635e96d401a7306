/*
 * Checks which track is chosen and how loud it is when the game runs without a sound device.
 * Tracks still take their full length in game frames there, so running the game past a track's end
 * brings on the next one. The level event is raised by hand, without loading a level.
 */
using Zorvakar.Workshop;

namespace Zorvakar.Game.Tests;

public sealed class MusicControllerTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static MusicController Music => MusicController.Instance;

    private static SoundSource Source => Music.Node.Require<SoundSource>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LevelsShuffleTracksEvenWhenPausedAndTheMenuTakesOverAgain()
    {
        Assert.Same(Music.MenuTrack, Source.Clip);
        LevelController.Instance.OnLevelLoaded.Raise();
        Assert.Same(Music.Tracks[0], Source.Clip);

        // Stops the game's time as a pause does; the tracks must go on to their ends.
        Clock.Scale = 0;
        for (var i = 0; i < 4; i++)
        {
            var playing = Source.Clip!;
            game.RunSeconds(playing.Length - 1);
            // Another level loaded one second before the end must not cut the track short.
            LevelController.Instance.OnLevelLoaded.Raise();
            Assert.Same(playing, Source.Clip);

            game.RunSeconds(1.1f);
            Assert.NotSame(playing, Source.Clip);
            Assert.Contains(Source.Clip, Music.Tracks);
        }

        // Running past the menu track's length shows that it repeats.
        game.OpenMenu().RunSeconds(Music.MenuTrack.Length + 1);
        Assert.Same(Music.MenuTrack, Source.Clip);
        Assert.True(Source.IsPlaying);
    }

    [Fact]
    public void VolumeIsClampedAndLinearInDecibels()
    {
        // The volume is first brought into 0 to 1 and then mapped to -80 + 80 times the volume:
        // 0.5 gives -40, and 1.5 counts as 1, which gives 0.
        foreach (var (volume, decibels) in new[] { (1.5f, 0f), (0.5f, -40f), (-1f, -80f) })
        {
            Music.SetVolume(volume);
            Assert.Equal(decibels, Music.MusicMixer.Mixer[MusicController.VolumeParameter]);
        }
    }

    [Fact]
    public void WithoutASoundDeviceNoClipIsMade()
    {
        SoundController.Instance.PlayGeneralButtonClickSound();
        game.RunSeconds(1);

        Assert.DoesNotContain(SoundLibrary.All, clip => clip.IsReady);
    }
}
