namespace Zorvakar.Game;

/// <summary>Keeps a full-screen rectangle clear of whatever covers the sides of the screen.</summary>
public sealed class SafeAreaHandler : Component
{
    private Rect lastSafeArea;

    protected override void OnUpdate()
    {
        var safe = Screen.SafeArea;
        if (safe == lastSafeArea || Node.FindAbove<UiRect>() is not { } rect)
            return;
        lastSafeArea = safe;
        var unitsPerPixel = rect.Area.Width / Screen.Size.X;
        rect.OffsetMin = new Vector2(safe.Min.X, 1) * unitsPerPixel;
        rect.OffsetMax = new Vector2(safe.Max.X - Screen.Size.X, 1) * unitsPerPixel;
    }
}
