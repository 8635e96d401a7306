namespace Zorvakar.Content;

/// <summary>Puts the layers before it in a room.</summary>
/// <param name="Amount">The volume of the room against the dry sound.</param>
/// <param name="Seconds">How long the room rings.</param>
internal sealed record Reverb(float Amount, float Seconds = 0.8f) : SoundLayer
{
    private const float Brightness = 0.45f;
    private const float Diffusion = 0.6f;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoSamples = [1103, 1279, 1447, 1601, 1777, 1949];
    private static readonly int[] SmearSamples = [541, 223];

    /// <summary>Samples added to every echo; two channels with different offsets sound wide.</summary>
    public int Offset { get; init; }

    public override void AddTo(Canvas canvas) => canvas.Add(Answer(canvas.Samples), 0);

    /// <summary>What the room alone gives back.</summary>
    public float[] Answer(ReadOnlySpan<float> dry)
    {
        var wet = new float[dry.Length];
        var room = Enter();
        for (var i = 0; i < dry.Length; i++)
            wet[i] = room.Answer(dry[i]);
        return wet;
    }

    /// <summary>A room that answers one sample at a time, for a sound too long to hold its answer beside it.</summary>
    public Room Enter() => new(this);

    /// <summary>The echoes and the smearing of one pass through a reverb, with the state that they carry.</summary>
    public sealed class Room
    {
        private readonly DelayLine[] echoes;
        private readonly DelayLine[] smears;
        private readonly float share;
        private int sample;

        internal Room(Reverb reverb)
        {
            echoes =
            [
                .. EchoSamples.Select(delay =>
                {
                    var length = delay + reverb.Offset;
                    return new DelayLine(length, MathF.Pow(0.001f, length / (reverb.Seconds * Canvas.Rate)));
                }),
            ];
            smears = [.. SmearSamples.Select(delay => new DelayLine(delay, 0))];
            share = reverb.Amount / MathF.Sqrt(EchoSamples.Length);
        }

        /// <summary>Takes the next dry sample and gives back the room's answer to it.</summary>
        public float Answer(float dry)
        {
            var wet = 0f;
            foreach (var echo in echoes)
            {
                ref var slot = ref echo.Slot(sample);
                echo.Dulled += (slot - echo.Dulled) * Brightness;
                wet += echo.Dulled * share;
                slot = dry + echo.Dulled * echo.Feedback;
            }

            foreach (var smear in smears)
            {
                ref var slot = ref smear.Slot(sample);
                var entering = wet + slot * Diffusion;
                wet = slot - entering * Diffusion;
                slot = entering;
            }

            sample++;
            return wet;
        }
    }

    private sealed class DelayLine(int length, float feedback)
    {
        private readonly float[] line = new float[length];

        public float Feedback => feedback;

        /// <summary>The low-passed echo that last left the line.</summary>
        public float Dulled { get; set; }

        public ref float Slot(int sample) => ref line[sample % line.Length];
    }
}
