namespace Zorvakar.Game;

/// <summary>Lights the result screen's stars one by one, and with the third shows a prize that was won.</summary>
public sealed class LevelSuccessStarHandler : Component
{
    public required Animator[] starAnimators;
    public required Animator threeStarsPrizeAnimation;

    private int starIndex;

    public void AnimateNextStarAppears()
    {
        starAnimators[starIndex++].SetBool("hasAppeared", true);
        if (starIndex < starAnimators.Length)
            return;
        if (GameUI.Instance.showThreeStarPrizeAnimation)
        {
            threeStarsPrizeAnimation.Trigger("prizeWon");
            GameManager.Instance.CheckForUncountedGems();
        }
        GameUI.Instance.showThreeStarPrizeAnimation = false;
    }

    protected override void OnEnable() => starIndex = 0;
}
