namespace Zorvakar.Workshop;

/// <summary>Short ways into the campaign, and to the results of a cup and of an endless run, for tests and pictures.</summary>
public static class StagedRuns
{
    public const int CupRounds = 2;

    /// <summary>The global order number of the campaign's first race.</summary>
    public static int RaceLevel =>
        LevelDataManager.Instance.CurrentLevels.First(level => level.IsRacingLevel).GlobalOrderNumber;

    extension(HeadlessGame game)
    {
        /// <summary>Gives the first so many levels one to three stars, and opens the menu on the next.</summary>
        public void WinLevels(int count)
        {
            var progress = PlayfabDataManager.Instance.PlayerData;
            foreach (var level in LevelDataManager.Instance.CurrentLevels.Take(count))
                progress.LevelData[PlayerData.Key(level.Index)] = new Level
                {
                    stars = 3 - level.Index % 4 % 3,
                    time = 30,
                };
            PlayerPrefsHelper.CurrentGlobalOrderNumber = count;
            game.CompleteLevels(count).OpenMenu();
        }

        /// <summary>Drives so many rounds of a cup whose every round is the first race, and stays on the last result.</summary>
        public void DriveCup(int rounds)
        {
            var flow = GameManager.Instance;
            var race = LevelDataManager.Instance.GetIndex(RaceLevel);
            flow.cupDataHandler.CupDatasArray =
            [
                new()
                {
                    CupID = 0,
                    CupName = "Trial Cup",
                    levelIDsInCup = [.. Enumerable.Repeat(race, CupRounds)],
                },
            ];
            flow.CloseMenuAndGarage();
            flow.OnCupRestartPressed();
            for (var round = 0; round < rounds; round++)
            {
                if (round > 0)
                    GameUI.Instance.OnNextLevelPressed();
                new Driver(game.AwaitLevel()).DriveToEnd();
            }
        }

        /// <summary>Ends an endless run at once with a made-up score.</summary>
        public void FinishEndlessRun(int points, int allTimeBest, int dailyBest)
        {
            LocalDataManager.Instance.EndlessPointsPersonalHighScore = allTimeBest;
            LeaderboardData.Instance.CheckIfPlayerHasLeaderboards();
            game.AwaitReplies();
            LocalDataManager.Instance.EndlessPointsDailyPersonalHighScore = dailyBest;
            GameManager.Instance.ForceToEndlessMode();
            game.OpenLevel(0).RunFrames(1);
            var score = EndlessPointManager.Instance;
            score.AddPoints(points * 0.7f, PointSource.DISTANCE);
            score.AddPoints(points * 0.2f, PointSource.BACKFLIP);
            score.AddPoints(points * 0.1f, PointSource.FLAME_WHEEL);
            LevelController.Instance.SetGameFinished(GameResult.Victory);
        }
    }
}
