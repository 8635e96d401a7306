namespace Zorvakar.Game;

/// <summary>Tells of sideways swipes over an area.</summary>
public sealed class SwipeHandler : Component
{
    public required PointerArea eventTrigger;
    public required UiRect rectTransformSwipeArea;

    /// <summary>The share of the area's width that a swipe must cover.</summary>
    public float swipeMinimumPercentageOfRectSize = 0.2f;

    public Signal OnSwipeLeft { get; } = new();

    public Signal OnSwipeRight { get; } = new();

    public void OnEndDrag(PointerDrag data)
    {
        var share = (data.Start.X - data.Position.X) / rectTransformSwipeArea.ScreenBounds.Width;
        if (Math.Abs(share) >= swipeMinimumPercentageOfRectSize)
            (share > 0 ? OnSwipeLeft : OnSwipeRight).Raise();
    }

    protected override void OnStart() => Listen(eventTrigger.OnDragEnded, OnEndDrag);
}
