namespace Zorvakar.Game;

/// <summary>A hint that a press shows, and that another press or the passing of time hides.</summary>
public sealed class Tooltip : Component
{
    /// <summary>Has the states "appear" and "disappear".</summary>
    public required Animator Animator;

    public float TooltipVisibleForSeconds = 4;

    private float secondsLeft;

    public void Toggle()
    {
        UiSounds.Click();
        Show(secondsLeft <= 0);
    }

    protected override void OnDisable() => secondsLeft = 0;

    protected override void OnUpdate()
    {
        if (secondsLeft <= 0)
            return;
        secondsLeft -= Clock.Delta;
        if (secondsLeft <= 0)
            Show(false);
    }

    private void Show(bool isShown)
    {
        secondsLeft = isShown ? TooltipVisibleForSeconds : 0;
        Animator.Trigger(isShown ? "appear" : "disappear");
    }
}
