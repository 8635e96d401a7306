/*
 * Paints the driving surface one road step at a time, between minus and plus HalfWidth. The public
 * methods capture their paints and return a closure to run on each step, while Sand is itself such
 * a step function and is called directly by RoadDeck. Nothing is remembered between steps:
 * patterns longer than one step come from step.Index, and variation within a step comes from
 * step.Rng.
 */
namespace Zorvakar.Content;

/// <summary>The kinds of driving surface.</summary>
public static class Pavings
{
    /// <summary>The share of a step taken by the joint between two rows.</summary>
    private const float Joint = 0.07f;

    /// <summary>Boards laid across the road, each made of two lengths.</summary>
    public static RoadPaving Planks(Paint dark, Paint light) =>
        step =>
        {
            // The butt joint stays within 0.6 of the half width, so the shorter board is never
            // less than 0.4 of it.
            var butt = step.Rng.Range(-0.6f, 0.6f) * step.HalfWidth;
            var wood = Paint.Mix(dark, light, step.Rng.Value());
            // The dark strip ends where the boards start, so the two never overlap and flicker.
            step.Fill(dark.Shade(0.6f), end: Joint);
            step.Patch(-step.HalfWidth, butt, wood.Vary(step.Rng, 0.04f), start: Joint);
            step.Patch(butt, step.HalfWidth, wood.Vary(step.Rng, 0.04f), start: Joint);
        };

    /// <summary>Tar with edge lines and dashes between its lanes.</summary>
    public static RoadPaving Asphalt(Paint tar, Paint dashes, Paint edges) =>
        step =>
        {
            const float LaneWidth = 3.75f;
            // Integer division gives five steps in a row the same shade, so the tar changes in
            // patches.
            step.Fill(tar.Shade(1 + Noise.Hash(step.Index / 5) * 0.04f));
            step.Line(0.8f - step.HalfWidth, 0.16f, edges);
            step.Line(step.HalfWidth - 0.8f, 0.16f, edges);
            var lanes = Scalar.RoundToInt(step.From.Width / LaneWidth);
            // Dashes cover three steps and skip four. Counting from 1 leaves out the road's edges:
            // a width of 7.5 makes two lanes and one dashed line down the middle.
            for (var lane = 1; lane < lanes && step.Index % 7 < 3; lane++)
                step.Line(step.From.Width * lane / lanes - step.HalfWidth, 0.22f, dashes);
        };

    /// <summary>Stones in staggered rows.</summary>
    public static RoadPaving Stones(Paint dark, Paint light, float stoneWidth) =>
        step =>
        {
            step.Fill(dark.Shade(0.75f), end: Joint);
            // Odd rows begin half a stone further left, and the clamps below trim stones at both
            // edges. With a half width of 4 and stones of 3, an even row breaks at -1 and 2, an
            // odd one at -2.5, 0.5 and 3.5. The stone width must be positive or the loop would not
            // end.
            var stagger = step.Index % 2 * stoneWidth / 2;
            for (var left = -step.HalfWidth - stagger; left < step.HalfWidth; left += stoneWidth)
            {
                var stone = Paint.Mix(dark, light, step.Rng.Value());
                step.Patch(
                    Math.Max(left, -step.HalfWidth),
                    Math.Min(left + stoneWidth, step.HalfWidth),
                    stone,
                    start: Joint
                );
            }
        };

    /// <summary>Plates of steel or concrete, several steps long, with a painted line near each edge.</summary>
    public static RoadPaving Plates(Paint plate, Paint line, int length) =>
        step =>
        {
            const int Columns = 3;
            // Just the first step of a plate has a joint. On the others the start is 0, so the
            // plate runs on unbroken. The length must not be zero.
            var start = step.Index % length == 0 ? Joint * 2 : 0;
            step.Fill(plate.Shade(0.62f), end: start);
            for (var column = 0; column < Columns; column++)
            {
                var left = step.From.Width * column / Columns - step.HalfWidth;
                // Keyed by plate and column, so the steps of one plate share a shade.
                var wear = 1 + Noise.Hash(step.Index / length, column) * 0.07f;
                step.Patch(left, left + step.From.Width / Columns, plate.Shade(wear), start);
            }
            step.Line(0.9f - step.HalfWidth, 0.25f, line);
            step.Line(step.HalfWidth - 0.9f, 0.25f, line);
        };

    /// <summary>Beaten earth with wandering ruts between two verges.</summary>
    public static RoadPaving Earth(Paint earth, Paint verge) =>
        step =>
        {
            Paint[] bands = [verge, earth, earth.Shade(0.88f), earth.Shade(1.04f), earth.Shade(0.88f), earth, verge];
            // One more border than bands: band i lies between borders i and i + 1.
            float[] borders = [-1, -0.8f, -0.38f, -0.18f, 0.18f, 0.38f, 0.8f, 1];
            Vector3 Border(int index, int along)
            {
                // The outermost borders stay straight to meet the road's edge. The noise is read
                // at Index + along, so the far end of one step matches the near end of the next
                // and the ruts join without cracks.
                var wander = index % bands.Length == 0 ? 0 : Noise.Smooth((step.Index + along) / 3f, index * 7) * 0.25f;
                return step.At(along, borders[index] * step.HalfWidth + wander);
            }
            for (var i = 0; i < bands.Length; i++)
                step.Model.Quad(
                    Border(i, 0),
                    Border(i, 1),
                    Border(i + 1, 1),
                    Border(i + 1, 0),
                    bands[i].Vary(step.Rng, 0.02f),
                    step.From.Up
                );
        };

    /// <summary>Rippled drifts, the same in every world so that players know them.</summary>
    internal static void Sand(RoadStep step)
    {
        Paint sand = 0xF6D68E;
        step.Fill(sand.Shade(0.94f));
        // The random shift of up to 0.7 is less than the spacing of 1.7, so the drifts keep their
        // order across the road.
        for (var across = 0.8f - step.HalfWidth; across < step.HalfWidth - 1; across += 1.7f)
            step.Model.Rock(
                step.At(step.Rng.Value(), across + step.Rng.Range(0, 0.7f)),
                new(1.1f, 0.13f, 1.1f),
                sand,
                step.Rng,
                sides: 4
            );
    }
}
