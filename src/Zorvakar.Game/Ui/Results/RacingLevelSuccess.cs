namespace Zorvakar.Game;

/// <summary>The result of a race: the three stars stand for third, second and first place.</summary>
public sealed class RacingLevelSuccess : LevelSuccess
{
    public required Animator[] RaceFinishPositionAnimators3rdTo1st;

    public override void OnGameSuccessStart()
    {
        if (!Level.IsRacingLevel)
            return;
        base.OnGameSuccessStart();
        Shared.TitleText.Text = "Race finished!";
    }

    protected override void OnStarAppears(int starCount)
    {
        base.OnStarAppears(starCount);
        starAmountToAchieve = Level.StarResult;
        RaceFinishPositionAnimators3rdTo1st[starCount - 1].Trigger(Verdict(starCount));
    }
}
