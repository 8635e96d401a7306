namespace Zorvakar.Game;

/// <summary>Centring in a scroll view, along the view's own axis.</summary>
public static class UIExtensions
{
    /// <summary>The box around a rectangle in another's space; empty when there is no source.</summary>
    public static Rect TransformBoundsTo(this UiRect? source, UiRect target) => source?.BoundsIn(target) ?? default;

    /// <summary>A distance as a share of how far the content can move; 0 when it cannot move at all.</summary>
    public static float NormalizeScrollDistance(this ScrollView view, float distance)
    {
        var range = view.Along(view.Content.BoundsIn(view.Viewport).Size - view.Viewport.Area.Size);
        return range > 0 ? distance / range : 0;
    }

    public static float GetCurrentScrollPosition(this ScrollView view) => view.Progress;

    /// <summary>Brings the target to the middle of the view, as far as the content allows.</summary>
    public static void ScrollToCenter(this ScrollView view, UiRect target) =>
        view.ScrollToPosition(target.BoundsIn(view.Viewport).Center);

    /// <summary>Called in each frame with a growing amount, this glides to the target.</summary>
    public static void ScrollToCenterUsingLerp(
        this ScrollView view,
        float startingScrollPosition,
        float lerpAmount,
        UiRect target
    ) =>
        view.Progress = Scalar.Lerp(
            startingScrollPosition,
            view.Centring(target.BoundsIn(view.Viewport).Center),
            lerpAmount
        );

    /// <summary>Brings a point of the viewport's space to the middle of the view.</summary>
    public static void ScrollToPosition(this ScrollView view, Vector2 targetPosition) =>
        view.Progress = view.Centring(targetPosition);

    private static float Centring(this ScrollView view, Vector2 point) =>
        Scalar.Clamp01(view.Progress - view.NormalizeScrollDistance(view.Along(view.Viewport.Area.Center - point)));

    private static float Along(this ScrollView view, Vector2 vector) => view.IsHorizontal ? vector.X : vector.Y;
}
