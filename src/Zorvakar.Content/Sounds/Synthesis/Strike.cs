/*
 * Sums one decaying sine per overtone into the signal, which Generator then shapes with attack,
 * decay and drive.
 */
namespace Zorvakar.Content;

/// <summary>A struck body: its overtones ring together, and the higher ones die first.</summary>
/// <param name="Overtones">Frequency factors, which make the material.</param>
internal sealed record Strike(float Hz, float[] Overtones) : Generator(Hz)
{
    public static readonly float[] Bell = [1f, 2f, 3.01f, 4.2f];
    public static readonly float[] Glass = [1f, 2.32f, 4.25f];
    public static readonly float[] Wood = [1f, 2.57f, 4.1f, 5.9f];
    public static readonly float[] Metal = [1f, 1.47f, 2.09f, 2.56f, 3.39f, 4.73f, 6.11f, 7.9f];

    private const float HighestHz = 15000f;

    protected override void Generate(Span<float> signal, Canvas canvas)
    {
        // Stops at the first overtone too high, so factors must ascend: Metal at 3000 Hz keeps
        // 4.73 (14190 Hz) and ends before 6.11.
        for (var n = 0; n < Overtones.Length && Hz * Overtones[n] < HighestHz; n++)
        {
            var level = 0.7f / (1f + n);
            // Over one Decay, overtone n falls by a further exp(-1.5n): the first stays level, the
            // second drops to 0.22.
            var fade = MathF.Exp(-1.5f * n / (Decay * Canvas.Rate));
            var phase = 0f;
            for (var i = 0; i < signal.Length; i++)
            {
                signal[i] += level * MathF.Sin(MathF.Tau * phase);
                phase += HzAt(i) * Overtones[n] / Canvas.Rate;
                // Keeps the phase below one turn, where a float stays precise.
                phase -= MathF.Floor(phase);
                level *= fade;
            }
        }
    }
}
