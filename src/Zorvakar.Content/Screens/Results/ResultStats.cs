/*
 * Lays out the times and the flip bonus in one row and keeps the parts that change as fields.
 * ResultScreen passes most of these to GameSuccessUI, but FlipCoins goes to the result kinds
 * through the shared parts.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The line of times and flip coins at the foot of a result.</summary>
internal sealed class ResultStats
{
    public readonly Element Root;
    public readonly Node Finish,
        Best,
        NewRecord,
        FlipField,
        FlipBonus;
    public readonly Label FinishTime,
        BestTime,
        FlipCoins;

    /// <summary>
    /// Readonly fields can be filled through out arguments only in a constructor, so the whole
    /// layout is built here. NewRecord sits inside Best and goes out of view with it.
    /// </summary>
    public ResultStats() =>
        Root = Row(
                Stat("Time", Heading("", 26).As(out FinishTime)).AsNode(out Finish),
                Stat("Best", Heading("", 26).As(out BestTime))
                    .AsNode(out Best)
                    .With(Sticker("NEW!", UiColor.Red, 17).Tilt(8).Pulses(1.12f, 0.8f).AsNode(out NewRecord)),
                Row(Stat("Flip bonus", Amount(Art.Coin, "+0", 26).As(out FlipCoins)).AsNode(out FlipBonus))
                    .AsNode(out FlipField)
            )
            .Named("Stats")
            .Gap(12);

    private static Element Stat(string caption, Element value) =>
        Row(Caption(caption, 22), value).Gap(10).Pad(18, 0).Height(44).Backed(UiColor.Ink.WithAlpha(0.45f), Round);
}
