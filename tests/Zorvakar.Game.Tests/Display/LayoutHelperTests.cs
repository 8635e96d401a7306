/*
 * Checks two layout helpers on a bare host, without a game: a swipe area and a scrolling row that
 * focuses on one card. Show puts the element on a page and runs a frame, so that it is laid out
 * before it is dragged or measured.
 */
using Zorvakar.Content;
using static Zorvakar.Content.Kit;

namespace Zorvakar.Game.Tests;

public sealed class LayoutHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(-100, "left")]
    [InlineData(100, "right")]
    [InlineData(95, null)]
    public void ASwipeCountsFromAFifthOfTheWidth(float distance, string? expected)
    {
        // A fifth of the width of 500 is 100, so a drag of 95 raises neither event.
        var area = Frame(500, 300, TextButton("Tab", UiColor.Blue)).Add(new PointerArea());
        var swipes = area.Node.Add(
            new SwipeHandler { eventTrigger = area.Find<PointerArea>(), rectTransformSwipeArea = area.Rect }
        );
        string? seen = null;
        swipes.OnSwipeLeft.Add(() => seen = "left");
        swipes.OnSwipeRight.Add(() => seen = "right");
        Show(area);

        host.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(distance, 0));

        Assert.Equal(expected, seen);
    }

    [Fact]
    public void AFocusGlidesItsTargetToTheMiddle()
    {
        var cards = Enumerable.Range(0, 10).Select(_ => Frame(200, 100)).ToList();
        var strip = ScrollRow(Row(cards)).Size(600, 100).Add(new ScrollRectFocus());
        Show(strip);

        strip.Find<ScrollRectFocus>().MoveToTargetRectTransform(cards[6].Rect);
        host.RunSeconds(0.1f);
        // Still right of its goal after 0.1 s, which tells a glide from a jump.
        Assert.True(cards[6].Rect.ScreenBounds.Center.X > 700);
        host.RunSeconds(0.2f);

        Assert.Equal(640, cards[6].Rect.ScreenBounds.Center.X, 0.5f);
    }

    private void Show(Element element)
    {
        Stage.Main.Add(Page("Page", 0, element));
        host.RunFrame();
    }
}
