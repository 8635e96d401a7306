namespace Zorvakar.Game;

// The score of a finished run. It waits here and not in its level, which the player may leave at once.
public sealed partial class LeaderboardData
{
    /// <summary>Real seconds that fresh tables are given to arrive before a score is compared with them.</summary>
    private const float SubmissionDelay = 3;

    private readonly Queue<(int Points, bool ForDaily, bool ForAllTime)> waitingScores = [];

    /// <summary>Submits a personal best to each table in which it would place, once that table has been fetched anew.</summary>
    public void EnterScore(int points, bool isDailyBest, bool isAllTimeBest)
    {
        var forDaily = isDailyBest && CheckDailyLeaderboardLocally(points);
        var forAllTime = isAllTimeBest && CheckAlltimeLeaderboardLocally(points);
        if (!forDaily && !forAllTime)
            return;
        if (forDaily)
            Fetch(daily);
        if (forAllTime)
            Fetch(allTime);
        waitingScores.Enqueue((points, forDaily, forAllTime));
        After(Wait.RealSeconds(SubmissionDelay), SubmitNextScore);
    }

    protected override void OnQuit()
    {
        while (waitingScores.Count > 0)
            SubmitNextScore();
    }

    private void SubmitNextScore()
    {
        if (!waitingScores.TryDequeue(out var score))
            return;
        if (score.ForAllTime)
            CheckAlltimeLeaderBoard(score.Points);
        if (score.ForDaily)
            CheckDailyLeaderBoard(score.Points);
        LeaderBoardUI.Current?.ShowCurrentLeaderBoardUI();
    }
}
