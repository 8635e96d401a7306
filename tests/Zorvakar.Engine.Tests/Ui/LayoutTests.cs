/*
 * Checks where anchors, rows, columns, grids, labels and world canvases put things on the screen.
 * Tests build elements with Box, set up the layout, and compare either screen bounds or the quads
 * that Overlay.Paint returns. Unless a test resizes the screen, the canvas is 1280 by 720 with its
 * middle at (640, 360), and Y grows upwards.
 */
namespace Zorvakar.Engine.Tests;

public sealed class LayoutTests : UiBench
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3360, 1440, 2)]
    public void AnAnchoredElementKeepsItsCornerAndScalesWithTheWindow(float width, float height, float scale)
    {
        var rect = Box(canvas, 100, 50, -20, -10);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.TopRight;

        Screen.Size = new(width, height);

        // With the pivot in the corner too, the left edge is 20 + 100 units from the right and the
        // lower edge 10 + 50 from the top.
        AssertNear(new Rect(width - 120 * scale, height - 60 * scale, 100 * scale, 50 * scale), rect.ScreenBounds);
    }

    [Fact]
    public void ARowSharesItsRoomAmongItsActiveChildren()
    {
        var row = Box(canvas, 400, 100).Node;
        row.Add(new RowLayout { Gap = 10, Padding = 20 });
        var first = Box(row, 50, 20);
        Box(row, 500, 20).Node.Active = false;
        var growing = Box(row, 0, 40);
        growing.Grow = 1;

        // The row spans 440 to 840. Padding puts the first child at 460 to 510, a gap leads to
        // 520, and the growing child takes the 300 up to 820. The inactive one costs neither room
        // nor a gap.
        AssertNear(new Rect(460, 350, 50, 20), first.ScreenBounds);
        AssertNear(new Rect(520, 340, 300, 40), growing.ScreenBounds);
    }

    [Fact]
    public void AColumnIsAsHighAsItsWrappedText()
    {
        var column = Box(canvas, 120, 0);
        column.FitsHeight = true;
        column.Node.Add<ColumnLayout>();
        var text = column.Node.Child("Text");
        text.Add(
            new UiRect
            {
                AnchorMin = Anchor.Left,
                AnchorMax = Anchor.Right,
                FitsHeight = true,
            }
        );
        var label = text.Add(new Label { Size = 20, Wraps = true });

        (string Text, int Lines)[] cases =
        [
            ("one", 1),
            ("one\n\ntwo", 3),
            ("rather lengthy wording", 2),
            (new string('m', 20), 3),
        ];
        foreach (var (words, lines) in cases)
        {
            label.Text = words;
            // A line is 1.2 times the size of 20, and an empty line counts in full.
            Assert.Equal(lines * 24, column.Area.Height, 0.01f);
        }
    }

    [Fact]
    public void AGridFillsRowsFromTheTop()
    {
        var grid = Box(canvas, 210, 110).Node;
        grid.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new(100, 50),
                Gap = 10,
            }
        );
        var cells = Enumerable.Range(0, 3).Select(_ => Box(grid, 1, 1)).ToList();

        // The grid starts at (535, 305). The second cell is one width and a gap to the right in
        // the upper row, the third begins the lower row; the children's own size of 1 is
        // overruled.
        AssertNear(new Rect(645, 365, 100, 50), cells[1].ScreenBounds);
        AssertNear(new Rect(535, 305, 100, 50), cells[2].ScreenBounds);
    }

    [Fact]
    public void TagsAreDrawnLiterallyUnlessAskedFor()
    {
        const string text = "<color=#FF0000>a</color>b";
        var label = Box(canvas, 600, 50).Node.Add(new Label { Text = text });
        // Each character gives one quad, those of the tags included.
        Assert.Equal(text.Length, Overlay.Paint().Length);

        label.HasTags = true;

        Assert.Equal([new Color(1, 0, 0), Color.White], Overlay.Paint().ToArray().Select(quad => quad.Color));
    }

    [Fact]
    public void ALongTextShrinksIntoItsRectangle()
    {
        var label = Box(canvas, 100, 50).Node.Add(new Label { Text = "WIDE_WORDS", Size = 40 });

        var em = Overlay.Paint()[0].Em;

        // Width grows in proportion to the size, so the wanted width times em / Size is the width
        // as drawn.
        Assert.InRange(label.WantedWidth() * em / label.Size, 90, 100.5f);
    }

    [Fact]
    public void ALetterThatTheFontLacksComesFromItsFallback()
    {
        Box(canvas, 100, 50).Node.Add(new Label { Text = "ğ", Font = Font.Display });
        Box(canvas, 100, 50).Node.Add(new Label { Text = "ğ?車", Font = Font.Bold });

        var letters = Overlay.Paint().ToArray().Select(quad => quad.Region).ToList();

        // Both fonts must show the same picture for the letter, so it has one source.
        Assert.Equal(letters[0], letters[1]);
        Assert.NotEqual(letters[1], letters[2]);
        // The last character is drawn as the question mark before it.
        Assert.Equal(letters[2], letters[3]);
    }

    [Fact]
    public void AWorldCanvasStandsAtItsNodeAndShrinksWithDistance()
    {
        Stage.Main.Add("Camera").Add(new Camera { FieldOfView = 90 });
        var tag = Stage.Main.Add("Tag");
        tag.Add(new UiCanvas { WorldScale = 0.01f });
        var plate = Box(tag, 200, 100);
        plate.Node.Add<Picture>();

        tag.Position = new(10, 0, 10);
        // At a distance of 10, a view of 90 degrees is 20 units high, so a unit is 36 pixels. The
        // plate of 2 by 1 units measures 72 by 36 around (1000, 360).
        AssertNear(new Rect(964, 342, 72, 36), plate.ScreenBounds);
        tag.Position = new(0, 0, -10);
        // The tag is now behind the camera.
        Assert.Equal(0, Overlay.Paint().Length);
    }
}
