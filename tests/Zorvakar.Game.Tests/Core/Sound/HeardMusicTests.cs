using System.Diagnostics;
using Zorvakar.Workshop;

namespace Zorvakar.Game.Tests;

/// <summary>The music with a sound device, for which songs are made in the background as they are wanted.</summary>
public sealed class HeardMusicTests : IDisposable
{
    // The speakers come first, so that the game starts with them as it does for a player.
    private readonly SilentSpeakers speakers = new();
    private readonly HeadlessGame game = new();

    private static MusicController Music => MusicController.Instance;

    private static SoundSource Source => Music.Node.Require<SoundSource>();

    public void Dispose()
    {
        game.Dispose();
        speakers.Dispose();

        // Clips last as long as the process, so what was made here would still be there for the tests that follow.
        // The effects are made in the background at the start, and the last of them may still be on its way.
        SpinWait.SpinUntil(() => SoundLibrary.Effects.All(clip => clip.IsReady), TimeSpan.FromSeconds(30));
        foreach (var clip in SoundLibrary.All)
            clip.LetGo();
    }

    [Fact]
    public void EverySongStartsOnceItIsMadeAndIsHeardToItsEndWhileTheLastLevelSongIsLetGo()
    {
        AwaitSong(Music.MenuTrack);
        LevelController.Instance.OnLevelLoaded.Raise();
        var first = AwaitSong(Music.Tracks[0]);

        Clock.Scale = 0;
        Run(first.Length - 1);
        Assert.Same(first, Source.Clip);
        Assert.True(Source.IsPlaying);

        Run(1.1f);
        var second = AwaitSong(null);
        Assert.NotSame(first, second);
        Assert.False(first.IsReady);
        Assert.True(Music.MenuTrack.IsReady);
    }

    /// <summary>
    /// Runs the game and the device until the song plays, which may take a few real seconds, and checks that the music
    /// stays silent until then. Any level song will do when none is named.
    /// </summary>
    private SoundClip AwaitSong(SoundClip? song)
    {
        var start = Stopwatch.GetTimestamp();
        while (!Source.IsPlaying || (song is not null && Source.Clip != song))
        {
            Assert.True(Stopwatch.GetElapsedTime(start).TotalSeconds < 60, $"{song} was never played.");
            Assert.False(Source.IsPlaying, $"{Source.Clip} still plays.");
            RunFrame();
        }
        Assert.True(Source.Clip!.IsReady, $"{Source.Clip} plays before it is made.");
        return Source.Clip;
    }

    private void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / HeadlessHost.FrameLength; frame++)
            RunFrame();
    }

    private void RunFrame()
    {
        game.RunFrames(1);
        speakers.Pull();
    }
}
