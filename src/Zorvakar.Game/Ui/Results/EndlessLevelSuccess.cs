/*
 * Shows the score of a run, then where it came from, using starsCounted as a clock while the stars
 * stay hidden. At a count of 1 the score runs up; star 2 fixes it and reveals a new record; at a
 * count of 2 the sources run up, and star 3 fixes them. OnGameSuccessStart reads the numbers from
 * EndlessPointManager once, so the later steps work on that snapshot.
 */
namespace Zorvakar.Game;

/// <summary>The result of an endless run. It has no stars: their moments pace the counting of the score and its sources.</summary>
public sealed class EndlessLevelSuccess : LevelSuccess
{
    private const string ScoreFormat = "N0";

    public required Label pointsAmountInRunText;
    public required Label endlessPointsPreviousHighScoremountText;
    public required Label comparedHighScoreText;
    public required Label newHighScoreText;
    public required Label scoreFromDistanceDrivenText;
    public required Label scoreFromFrontFlipsText;
    public required Label scoreFromBackFlipsText;
    public required Label scoreFromRingsOfFireText;
    public required Node newHighScoreGO;
    public required Node highScoreParent;
    public required Animator scoreAnimator;

    /// <summary>
    /// Pairs each label with its final, rounded points. It is empty until a run has been shown, and
    /// ShowSources then does nothing.
    /// </summary>
    private (Label Text, int Points)[] sources = [];
    private int pointsCollectedInLevel;
    private bool isNewHighScore;

    public override void OnGameSuccessStart()
    {
        base.OnGameSuccessStart();
        Shared.TitleText.Text = "Drive completed!";
        Shared.levelSuccessStarHandler.Node.Active = false;

        var score = EndlessPointManager.Instance;
        // Must be set before CompareWith, which reads the field to judge the records.
        pointsCollectedInLevel = score.pointsAsInt;
        pointsAmountInRunText.Text = "0";
        CompareWith(score.previousPointsHighScore, score.previousDailyPointsHighScore);
        sources =
        [
            (scoreFromDistanceDrivenText, Scalar.RoundToInt(score.pointsFromDistanceDuringRun)),
            (scoreFromFrontFlipsText, Scalar.RoundToInt(score.pointsFromFrontFlipsDuringRun)),
            (scoreFromBackFlipsText, Scalar.RoundToInt(score.pointsFromBackFlipsDuringRun)),
            (scoreFromRingsOfFireText, Scalar.RoundToInt(score.pointsFromFlameWheelsDuringRun)),
        ];
        // The sources begin as "+0", lose the sign while they run, and get it back with their
        // final values.
        ShowSources(0, "+");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var progress = GetProgressOfSingleStarCountZeroToOne();
        if (starsCounted == 1)
            pointsAmountInRunText.SetNumber(Scalar.RoundToInt(progress * pointsCollectedInLevel), ScoreFormat);
        else if (starsCounted == 2)
            ShowSources(progress, "");
    }

    /// <summary>
    /// Does not call the base method, so its response to a star is left out; star 1 needs nothing
    /// here.
    /// </summary>
    protected override void OnStarAppears(int starCount)
    {
        if (starCount == 2)
        {
            // Writes the full score, since the last frame of the count may have ended below it.
            pointsAmountInRunText.SetNumber(pointsCollectedInLevel, ScoreFormat);
            newHighScoreGO.Active = isNewHighScore;
            scoreAnimator.Trigger("ScoreCounted");
        }
        else if (starCount == 3)
            ShowSources(1, "+");
    }

    private void CompareWith(int previousAllTimePointsHighScore, int previousDailyHighScore)
    {
        // Against an all-time 5,000 and a daily 3,000, a run of 6,000 is set beside 5,000 as an
        // all-time record. A run of 4,000 is set beside 3,000 as a daily one, and 2,000 is set
        // beside 3,000 with no record. Equalling a score does not beat it.
        var beatsAllTime = pointsCollectedInLevel > previousAllTimePointsHighScore;
        endlessPointsPreviousHighScoremountText.SetNumber(
            beatsAllTime ? previousAllTimePointsHighScore : previousDailyHighScore,
            ScoreFormat
        );
        comparedHighScoreText.Text = beatsAllTime ? "All-time high score:" : "Best score today:";
        newHighScoreText.Text = beatsAllTime ? "New all-time high score!" : "New daily high score!";

        // A first run has nothing to be compared with.
        highScoreParent.Active = previousAllTimePointsHighScore > 0;
        isNewHighScore =
            previousAllTimePointsHighScore > 0 && (beatsAllTime || pointsCollectedInLevel > previousDailyHighScore);
        // Held back until star 2, so the news does not come before the score has been counted.
        newHighScoreGO.Active = false;
    }

    private void ShowSources(float progress, string prefix)
    {
        foreach (var (text, points) in sources)
            text.SetNumber(Scalar.RoundToInt(progress * points), ScoreFormat, prefix);
    }
}
