namespace Zorvakar.Game;

/// <summary>Glides the horizontal scroll view of its node until an element is in the middle.</summary>
public sealed class ScrollRectFocus : Component
{
    /// <summary>The share of the way over the share of the time.</summary>
    public KeyCurve scrollToGoalCurve = new((0, 0), (0.5f, 0.75f), (1, 1));

    /// <summary>In seconds.</summary>
    public float scrollToGoalDuration = 0.25f;

    private UiRect? scrollGoalTarget;
    private float lerpStartingScrollPosition;
    private float lerpTime;

    private ScrollView View => Node.Require<ScrollView>();

    public void MoveToTargetRectTransform(UiRect target)
    {
        scrollGoalTarget = target;
        lerpStartingScrollPosition = View.GetCurrentScrollPosition();
        lerpTime = 0;
    }

    protected override void OnUpdate()
    {
        if (!scrollGoalTarget.Exists() || lerpTime >= scrollToGoalDuration)
            return;
        lerpTime += Clock.Delta;
        var amount = scrollToGoalCurve.Evaluate(lerpTime / scrollToGoalDuration);
        View.ScrollToCenterUsingLerp(lerpStartingScrollPosition, amount, scrollGoalTarget);
    }
}
