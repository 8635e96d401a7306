using System.Runtime.CompilerServices;

namespace Zorvakar.Content;

/// <summary>Turns layers into clips, each named after the property that holds it.</summary>
internal static class Synth
{
    private const float FadeOutSeconds = 0.02f;

    /// <summary>Below this lies only offset and rumble that would waste the clip's headroom.</summary>
    private const float LowestHz = 28f;

    /// <param name="peak">The clip's loudest sample, which sets its place in the mix.</param>
    public static SoundClip OneShot(
        float seconds,
        float peak,
        SoundLayer[] layers,
        [CallerMemberName] string name = ""
    ) =>
        new(
            name,
            seconds,
            samples =>
            {
                Paint(new Canvas(samples), layers);
                FadeOut(samples, Canvas.ToSamples(FadeOutSeconds));
                Normalise(samples, peak);
            }
        );

    /// <inheritdoc cref="OneShot"/>
    public static SoundClip Loop(float seconds, float peak, SoundLayer[] layers, [CallerMemberName] string name = "") =>
        new(
            name,
            seconds,
            samples =>
            {
                Paint(new Canvas(samples, Wraps: true), layers);
                Normalise(samples, peak);
            }
        )
        {
            IsLoop = true,
        };

    public static void Normalise(Span<float> samples, float peak)
    {
        var loudest = float.Epsilon;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        foreach (ref var sample in samples)
        {
            sample = sample / loudest * peak;
        }
    }

    public static void FadeOut(Span<float> samples, int count)
    {
        for (var i = 0; i < count; i++)
        {
            samples[^(i + 1)] *= (float)i / count;
        }
    }

    private static void Paint(Canvas canvas, SoundLayer[] layers)
    {
        foreach (var layer in layers)
        {
            layer.AddTo(canvas);
        }

        RemoveRumble(canvas);
    }

    private static void RemoveRumble(Canvas canvas)
    {
        var filter = new Filter(Pass.High, resonance: 0.7f);
        filter.Tune(LowestHz);
        if (canvas.Wraps)
        {
            // A loop's beginning follows its end, so the filter has to have heard that.
            foreach (var sample in canvas.Samples)
            {
                filter.Process(sample);
            }
        }

        foreach (ref var sample in canvas.Samples.AsSpan())
        {
            sample = filter.Process(sample);
        }
    }
}
