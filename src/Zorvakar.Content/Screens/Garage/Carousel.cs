using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>Leafing through cars or parts, by arrows, arrow keys and swipes.</summary>
internal static class Carousel
{
    private const float ArrowSize = 62;

    /// <summary>A layer for a plate: an arrow beyond either end, and a swipe anywhere on it.</summary>
    public static Element Controls(string of, Action previous, Action next)
    {
        var area = new PointerArea();
        var layer = Layer(
            $"Swipe {of}",
            Arrow("caret-left", $"Previous {of}", previous).At(Anchor.Left, -ArrowSize - 10).Keys(Key.Left, Key.A),
            Arrow("caret-right", $"Next {of}", next).At(Anchor.Right, ArrowSize + 10).Keys(Key.Right, Key.D)
        );
        var swipes = new SwipeHandler { eventTrigger = area, rectTransformSwipeArea = layer.Rect };
        swipes.OnSwipeLeft.Add(next);
        swipes.OnSwipeRight.Add(previous);
        return layer.Add(area).Add(swipes);
    }

    private static Element Arrow(string icon, string name, Action step) =>
        IconButton(icon, UiColor.Blue, ArrowSize).Named(name).OnClick(step);
}
