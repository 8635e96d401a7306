/*
 * Adds a coin counter and three verdict animators to the shared star sequence. The base OnUpdate
 * must run first, since it may raise starsCounted and call OnStarAppears; after that the counter
 * is filled during the phase between the second and third star.
 */
namespace Zorvakar.Game;

/// <summary>The result of a race against a train: a star for the finish, one for beating it and one for the coins.</summary>
public sealed class TrainRacingLevelSuccess : LevelSuccess
{
    public required Label CoinsCounterText;
    public required Animator LevelFinishedAnimator;
    public required Animator TrainBeatAnimator;
    public required Animator CoinsCounterAnimator;

    public override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        CoinsCounterText.Text = CoinCount(0);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (starsCounted == 2)
            CoinsCounterText.Text = CoinCount(GetProgressOfSingleStarCountZeroToOne());
    }

    protected override void OnStarAppears(int starCount)
    {
        base.OnStarAppears(starCount);
        switch (starCount)
        {
            case 1:
                LevelFinishedAnimator.Trigger(Verdict(starCount));
                break;
            case 2:
                TrainBeatAnimator.Trigger(Verdict(starCount));
                SoundController.Current?.PlayCoinsBeingCountedSound();
                break;
            default:
                // Writes the full count, because OnUpdate stops counting once starsCounted is 3
                // and its last value may have been lower.
                CoinsCounterText.Text = CoinCount(1);
                CoinsCounterAnimator.Trigger(Verdict(starCount));
                break;
        }
    }
}
