/*
 * Tests SoundSource and SoundClip without a sound device, by running the headless game and mixing
 * the output by hand. Flat makes clips in which each sample equals Level, and Hear moves the game
 * on and returns the last sample mixed for each ear. What is heard, divided by Level, is therefore
 * the gain, or the number of voices at full volume. Playback is static and outlives a test, so
 * Dispose closes it.
 */
namespace Zorvakar.Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    /// <summary>
    /// Low enough that three voices add up to 0.75 and stay below full scale.
    /// </summary>
    private const float Level = 0.25f;

    private readonly HeadlessHost host = new();
    private readonly SoundSource source = Stage.Main.Add("Source").Add<SoundSource>();

    /// <summary>
    /// Close also runs after a test that never opened Playback, so it has to accept that.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Playback.Close();
    }

    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(1f, 0.5f, 2f)]
    public void PlayingFollowsRealTimeWithoutMakingSamples(float pitch, float groupPitch, float seconds)
    {
        source.Group = new MixerGroup(new Mixer()).WithPitch("pitch");
        source.Group.Mixer["pitch"] = groupPitch;
        source.Clip = new SoundClip("Unheard", 1, _ => { });
        source.Pitch = pitch;
        Clock.Scale = 0;
        source.Play();

        // The clip lasts one second divided by both pitches: 2 × 1 gives 0.5 seconds, 1 × 0.5
        // gives 2. The checks fall 0.05 seconds before and after that end. With Clock.Scale at 0,
        // only real time can bring it about.
        host.RunSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip.IsReady);
    }

    [Fact]
    public void OneShotsOverlapALoopThatOutlastsThemUntilItsNodeIsSwitchedOff()
    {
        source.Clip = Flat(0.03f);
        source.IsLooping = true;
        source.Play();
        source.PlayOnce(Flat(0.15f));
        source.PlayOnce(Flat(0.25f));

        // Hear returns the sample at the end of each tenth of a second. The 0.15 second shot is
        // gone by 0.2 and the 0.25 second one by 0.3, which leaves the loop, whose 0.03 second
        // clip has by then wrapped many times.
        foreach (var voices in new[] { 3, 2, 1, 1 })
            Assert.Equal(voices * Level, Hear().X, 0.001f);
        source.Node.Active = false;
        source.Play();
        Assert.Equal(0, Hear().X, 0.001f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-20f, 0f, 0.1f)]
    [InlineData(-20f, -20f, 0.01f)]
    [InlineData(0f, -80f, 0f)]
    public void GroupVolumesReachASoundThatIsAlreadyPlaying(float own, float parent, float gain)
    {
        var mixer = new Mixer();
        source.Group = new MixerGroup(mixer, new MixerGroup(mixer).WithVolume("parent")).WithVolume("own");
        source.PlayOnce(Flat(1));
        // Volumes are in decibels and add up along the groups: -20 is a gain of 0.1, and -20 under
        // -20 is 0.01. They are set after PlayOnce, so the voice has to pick up the change while
        // it plays.
        mixer["own"] = own;
        mixer["parent"] = parent;

        Assert.Equal(gain * Level, Hear().X, 0.0001f);
    }

    [Theory]
    [InlineData(0f, 25f, 0.75f, 0.75f)]
    [InlineData(50f, 0f, 0.175f, 0.5f)]
    [InlineData(-50f, 0f, 0.5f, 0.175f)]
    [InlineData(0f, 150f, 0f, 0f)]
    public void A3DSoundFadesLinearlyAndComesFromItsSide(float x, float z, float left, float right)
    {
        Stage.Main.Add("Ears").Add<SoundListener>();
        source.Is3D = true;
        source.MaxDistance = 100;
        source.PlayOnce(Flat(1));
        source.Node.Position = new Vector3(x, 0, z);

        // The listener stands at the origin. Volume falls in a line to 0 at MaxDistance, so 25
        // away leaves 0.75. At 50 to one side the near ear gets 0.5 and the far ear 0.35 of that,
        // 0.175.
        var heard = Hear() / Level;
        Assert.Equal(left, heard.X, 0.001f);
        Assert.Equal(right, heard.Y, 0.001f);
    }

    [Fact]
    public void MoreSoundsThanVoicesNeitherClipNorFail()
    {
        var clip = Flat(1);
        for (var i = 0; i < 200; i++)
            source.PlayOnce(clip);

        // Simply added, 200 voices of 0.25 would reach 50. The sum must stay loud but within full
        // scale.
        Assert.InRange(Hear().X, 0.5f, 1f);
    }

    [Fact]
    public void AClipLetGoKeepsItsSamplesUntilItsVoiceFadesAndIsMadeAgainWhenPlayedOnceMore()
    {
        var clip = source.Clip = Flat(1);
        source.Play();
        Hear();

        clip.LetGo();
        Assert.True(clip.IsReady);
        // The stopped voice still needs the samples to fade out, so the clip stays ready through
        // the first Hear and gives them up by the second.
        source.Stop();
        Hear();
        Assert.True(clip.IsReady);
        Hear();
        Assert.False(clip.IsReady);

        source.Play();
        // Play doesn't wait for the samples to be made again, so the test has to.
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        Assert.Equal(Level, Hear().X, 0.001f);
    }

    [Fact]
    public void AClipLetGoWhileItIsBeingMadeDoesNotKeepItsSamples()
    {
        Playback.Open();
        using var started = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        var clip = new SoundClip(
            "Slow",
            0.1f,
            samples =>
            {
                started.Set();
                mayFinish.Wait();
                Array.Fill(samples, Level);
            }
        );

        // The two events hold the maker halfway, so LetGo is sure to come while Prepare is
        // running. Both stay set afterwards, so the second Prepare runs through without waiting.
        var making = new Thread(clip.Prepare);
        making.Start();
        started.Wait();
        clip.LetGo();
        mayFinish.Set();
        making.Join();

        Assert.False(clip.IsReady);
        clip.Prepare();
        Assert.True(clip.IsReady);
    }

    private static SoundClip Flat(float seconds)
    {
        Playback.Open();
        var clip = new SoundClip("Flat", seconds, samples => Array.Fill(samples, Level));
        clip.Prepare();
        return clip;
    }

    /// <summary>Runs the game and the device for a tenth of a second and gives the last left and right sample.</summary>
    private Vector2 Hear()
    {
        host.RunSeconds(0.1f);
        // Holds a tenth of a second for all channels, as long as the game has just run, so that
        // game and sound stay in step. The last two entries are the final left and right samples.
        var samples = new float[SoundClip.SampleRate / 10 * Playback.Channels];
        Playback.Mix(samples);
        return new Vector2(samples[^2], samples[^1]);
    }
}
