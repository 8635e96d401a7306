namespace Zorvakar.Content;

/// <summary>
/// A generator that sounds throughout a loop. Its frequencies must fit the loop a whole number of
/// times; noise always does.
/// </summary>
internal sealed record Drone(Generator Source) : SoundLayer
{
    public override void AddTo(Canvas canvas)
    {
        // The second of two rounds begins with the filters in the state that it ends with.
        var length = canvas.Samples.Length;
        var held = Source with { Hold = 2f * length / Canvas.Rate };
        var twoRounds = held.Render(canvas with { NoisePeriod = length });
        canvas.Add(twoRounds.AsSpan(length, length), 0);
    }
}
