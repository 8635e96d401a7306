/*
 * Checks the rectangles by which LayerCover marks the parts of the screen that a set of quads can
 * touch. One test samples points all over the quads and counts the rectangles holding each; the
 * other compares the exact rectangles for boxes in one row of cells. Rectangles must not overlap,
 * or a pixel would be covered twice.
 */
namespace Zorvakar.Engine.Tests;

public sealed class LayerCoverTests
{
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly Rect WholeScreen = new(0, 0, Width, Height);

    [Fact]
    public void CoversEveryPixelThatAQuadCanReachOnceAndNothingFarFromThem()
    {
        var tilted = Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(400, 300);
        UiQuad[] quads =
        [
            Box(new Rect(100, 100, 50, 20), Matrix3x2.Identity),
            Box(new Rect(-60, -15, 120, 30), tilted),
            Box(new Rect(1250, 700, 80, 40), Matrix3x2.Identity) with
            {
                Em = 30,
            },
            Box(new Rect(900, 100, 50, 50), Matrix3x2.Identity) with
            {
                Window = new Rect(0, 0, 10, 10),
            },
        ];
        var cover = new LayerCover();
        cover.Cover(quads, Width, Height);

        foreach (var quad in quads[..3])
        {
            foreach (var point in Samples(quad))
                Assert.Equal(1, cover.Rectangles.Count(rectangle => Holds(rectangle, point)));
        }
        // The first point is the centre of the box outside its window; the others are far from
        // every quad.
        foreach (var far in (Vector2[])[new(925, 125), new(640, 600), new(20, 700)])
            Assert.DoesNotContain(cover.Rectangles, rectangle => Holds(rectangle, far));
        Assert.All(cover.Rectangles, r => Assert.True(r.Max.X <= Width && r.Max.Y <= Height));
    }

    [Fact]
    public void JoinsNeighbouringCellsOfARowButNotAcrossAGapAndStartsAfreshEachFrame()
    {
        var cover = new LayerCover();
        cover.Cover(
            [
                Box(new Rect(10, 10, 10, 10), Matrix3x2.Identity),
                Box(new Rect(40, 10, 10, 10), Matrix3x2.Identity),
                Box(new Rect(100, 10, 10, 10), Matrix3x2.Identity),
            ],
            Width,
            Height
        );
        const int cell = LayerCover.CellSize;
        // The first two boxes fall into cells 0 and 1, which join; cell 2 is empty, so cell 3 gets
        // a rectangle of its own.
        Assert.Equal([(Vector2.Zero, new(2 * cell, cell)), (new(3 * cell, 0), new(4 * cell, cell))], cover.Rectangles);

        // The same object is used again, so rectangles left over from the last call would show up
        // here.
        cover.Cover([], Width, Height);
        Assert.Empty(cover.Rectangles);
    }

    private static UiQuad Box(Rect box, Matrix3x2 toScreen) =>
        new(box, Color.White) { ToScreen = toScreen, Window = WholeScreen };

    /// <summary>
    /// Points over the quad as drawn, with the pixel's skirt of a box, that lie on the screen. The quads here keep
    /// their size, so a pixel of the box is one of the screen.
    /// </summary>
    private static IEnumerable<Vector2> Samples(UiQuad quad)
    {
        // Slightly under a whole pixel, to stay inside the skirt; quads with an Em have none.
        var skirt = new Vector2(quad.Em > 0 ? 0 : 0.9f);
        var (low, size) = (quad.Box.Min - skirt, quad.Box.Size + 2 * skirt);
        // Steps 0 to 40 include both edges, which gives 41 by 41 points.
        for (var u = 0; u <= 40; u++)
        {
            for (var v = 0; v <= 40; v++)
            {
                var point = Vector2.Transform(low + new Vector2(u, v) / 40 * size, quad.ToScreen);
                if (WholeScreen.Contains(point))
                    yield return point;
            }
        }
    }

    /// <summary>
    /// The upper limits are left out, so a point on the border of two rectangles belongs to only
    /// one.
    /// </summary>
    private static bool Holds((Vector2 Min, Vector2 Max) rectangle, Vector2 point) =>
        point.X >= rectangle.Min.X
        && point.Y >= rectangle.Min.Y
        && point.X < rectangle.Max.X
        && point.Y < rectangle.Max.Y;
}
