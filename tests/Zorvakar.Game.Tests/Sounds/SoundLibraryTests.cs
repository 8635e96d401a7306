/*
 * Renders every clip in the sound library and looks for faults that a listener would hear. Faults
 * yields a short text for each problem, using Loudness for the level and HasSeam for loops, and
 * the test joins them with the clip so that one failure lists them all. Clips are rendered in
 * parallel, so rendering must not depend on shared changing state.
 */
namespace Zorvakar.Game.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void NoClipIsSilentClipsOrClicksWhereItEndsOrRepeats()
    {
        var faults = SoundLibrary.All.AsParallel().SelectMany(clip => Faults(clip).Select(fault => $"{clip}: {fault}"));

        Assert.Empty(faults.ToList());
    }

    private static IEnumerable<string> Faults(SoundClip clip)
    {
        var samples = clip.Render();
        // Written as "all below" so that a NaN sample, which fails every comparison, is reported
        // too.
        if (!samples.All(sample => Math.Abs(sample) < 0.99f))
            yield return "clips";
        if (Loudness(samples) < 0.02f)
            yield return "is all but silent";
        if (Math.Abs(samples.Average()) > 0.01f)
            yield return "is off centre";
        if (clip.IsLoop && HasSeam(samples))
            yield return "has a seam";
        // A one-shot starts from and returns to silence, so its first and last samples must
        // together stay within 0.01. A loop may join at any height.
        if (!clip.IsLoop && Math.Abs(samples[0]) + Math.Abs(samples[^1]) > 0.01f)
            yield return "clicks at an end";
    }

    /// <summary>The joint bends more sharply than nearly all other samples, or the loop fades in or out around it.</summary>
    private static bool HasSeam(float[] samples)
    {
        var length = samples.Length;
        // Measures how far a sample lies off the line through its neighbours. Indices wrap around,
        // so Kink(0) is the bend where the loop's end meets its start.
        float Kink(int i) => Math.Abs(samples[(i + length - 1) % length] - 2 * samples[i] + samples[(i + 1) % length]);

        var sharperKinks = Enumerable.Range(0, length).Count(i => Kink(i) > Kink(0));
        var edge = SoundClip.SampleRate / 10;
        var quieterEdge = Math.Min(Loudness(samples[..edge]), Loudness(samples[^edge..]));
        // With 44,100 samples, fewer than 44 sharper bends elsewhere make the joint a seam. The
        // second check finds a fade: the quieter of the first and last tenth of a second has less
        // than half the loudness of the whole.
        return sharperKinks < length / 1000 || quieterEdge < Loudness(samples) / 2;
    }

    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
