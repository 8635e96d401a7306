/*
 * Checks the quads that a Picture paints when it is partly filled or sliced by borders. Each test
 * puts one picture of 200 by 100 in the middle of the canvas and compares both the place on the
 * screen and the region of the texture.
 */
namespace Zorvakar.Engine.Tests;

public sealed class PictureTests : UiBench
{
    private readonly Sprite sprite = new(new Texture(40, 40, new byte[40 * 40 * 4]));

    [Theory]
    [InlineData(FillDirection.Rightwards, 50, 100, 1)]
    [InlineData(FillDirection.Upwards, 200, 25, 1)]
    [InlineData(FillDirection.Clockwise, 200, 100, 0.25f)]
    public void AFilledPictureIsCutOffRatherThanSqueezed(
        FillDirection direction,
        float width,
        float height,
        float sweep
    )
    {
        Box(canvas, 200, 100)
            .Node.Add(
                new Picture
                {
                    Sprite = sprite,
                    Fill = 0.25f,
                    FillDirection = direction,
                }
            );

        var quad = Assert.Single(Overlay.Paint().ToArray());

        AssertNear(new Rect(540, 310, width, height), OnScreen(quad));
        // The region shrinks with the box, so the image keeps its scale; its height is negative
        // because texture rows run downwards. A clockwise fill keeps the whole box and cuts by
        // Sweep.
        Assert.Equal((width / 200, -height / 100, sweep), (quad.Region.Width, quad.Region.Height, quad.Sweep));
    }

    [Fact]
    public void ASlicedPictureStretchesOnlyBetweenItsBorders()
    {
        Box(canvas, 200, 100).Node.Add(new Picture { Sprite = sprite with { Border = new(4, 8, 12, 16) } });

        var slices = Overlay.Paint().ToArray();

        Assert.Equal(9, slices.Length);
        AssertNear(new Rect(540, 310, 4, 8), OnScreen(slices[0]));
        // The borders are left, lower, right and upper: 200 - 4 - 12 = 184 and 100 - 8 - 16 = 76.
        AssertNear(new Rect(544, 318, 184, 76), OnScreen(slices[4]));
        // The lower border ends at (40 - 8) / 40 = 0.8, and the 16 rows between the borders make
        // 0.4.
        Assert.Equal(0.8f, slices[4].Region.Min.Y, 0.001f);
        Assert.Equal(-0.4f, slices[4].Region.Height, 0.001f);
    }

    /// <summary>
    /// Only the corner is transformed, so this holds for quads that are moved but not scaled or
    /// turned.
    /// </summary>
    private static Rect OnScreen(UiQuad quad) => new(Vector2.Transform(quad.Box.Min, quad.ToScreen), quad.Box.Size);
}
