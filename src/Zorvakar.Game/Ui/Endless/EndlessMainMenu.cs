/*
 * Fills the endless section from two sources, the local save and the leaderboard data. OnEnable
 * asks for a leaderboard check and refreshes the figures, while OnStart builds the challenge lines
 * and titles and then refreshes too. Each refresh ends in SetLeaderBoardState, which derives one
 * state from the connection and the leaderboard data and shows the matching panel. That method is
 * public, so the panels can be switched without rewriting the statistics.
 */
namespace Zorvakar.Game;

/// <summary>The menu's endless section: the player's statistics, the list of challenges and the leaderboards.</summary>
public sealed class EndlessMainMenu : Singleton<EndlessMainMenu>
{
    /// <summary>From one description to the next, in canvas units.</summary>
    public const float DescriptionSpacing = 50;

    private const string Grouped = "N0";

    public required EndlessChallengeDataSO endlessChallengeDataSO;
    public required Label[] endlessTitleNameTexts;
    public required Label[] highScoreAmountTexts;
    public required Label bestScoreTodayText;
    public required Label furthestDistanceAmountText;
    public required Label challengePartsAmountText;
    public required Label bestMultiplierText;
    public required Label flipsAmountTotalText;
    public required Label frontFlipsAmountText;
    public required Label backFlipsAmountText;
    public required Label DoubleFlipsAmountText;
    public required Label TripleFlipsAmountText;
    public required Label completedChallengesAmountText;
    public required Label failedChallengesAmountText;
    public required Label distanceDrivenCumulative;

    /// <summary>Makes one line, on a node that is not attached yet.</summary>
    public required Func<EndlessChallengeMainMenuDescriptionUI> challengeDescriptionPrefab;
    public required Node challengeDescriptionsParent;

    public required Node leaderBoardParent;
    public required Node leaderBoardNotOnlineParent;
    public required Node leaderBoardReplacementInfoScreenParent;
    public required Node leaderBoardLoadingParent;

    public LeaderBoardState leaderBoardState { get; private set; }

    public void SetLeaderBoardState()
    {
        // The four panels are each compared with the one stored state, so a new state needs a
        // panel and a line here, or nothing is shown for it.
        leaderBoardState = ChooseState();
        leaderBoardParent.Active = leaderBoardState == LeaderBoardState.VISIBLE;
        leaderBoardNotOnlineParent.Active = leaderBoardState == LeaderBoardState.OFFLINE;
        leaderBoardReplacementInfoScreenParent.Active = leaderBoardState == LeaderBoardState.SHOW_INFO_INSTEAD;
        leaderBoardLoadingParent.Active = leaderBoardState == LeaderBoardState.LOADING;
    }

    protected override void OnEnable()
    {
        // The check comes before Refresh because Refresh reads the same leaderboard data.
        LeaderboardData.Current?.CheckLeaderboardData();
        Refresh();
    }

    protected override void OnStart()
    {
        DescribeChallenges();
        foreach (var title in endlessTitleNameTexts)
            title.Text =
                $"{endlessChallengeDataSO.endlessGameModeLevelNumber} {endlessChallengeDataSO.endlessGameModeName}";
        Refresh();
    }

    private static LeaderBoardState ChooseState()
    {
        // The order of the tests is the priority: offline beats the info screen, which beats
        // loading. A missing InternetChecker counts as offline.
        if (InternetChecker.Current is not { HasInternetConnection: true })
            return LeaderBoardState.OFFLINE;
        // Missing leaderboard data, boards that should not be shown and a first time in endless
        // mode each lead to the info screen. Past this test, boards is known to be non-null.
        if (LeaderboardData.Current is not { leaderBoardShouldBeShown: true, firstTimeInEndless: false } boards)
            return LeaderBoardState.SHOW_INFO_INSTEAD;
        return boards.isLoadingLeaderBoards ? LeaderBoardState.LOADING : LeaderBoardState.VISIBLE;
    }

    private void Refresh()
    {
        // Without both sources the labels keep their old text, but the leaderboard panel is still
        // chosen.
        if (LocalDataManager.Current is { } saved && LeaderboardData.Current is { } boards)
            ShowStatistics(saved, boards);
        SetLeaderBoardState();
    }

    private void DescribeChallenges()
    {
        // Lines are added without removing earlier ones, so a second call would list the
        // challenges twice.
        foreach (var (index, icon) in endlessChallengeDataSO.GetAllUniqueIconSliderDataSOsInUse().Index())
        {
            // The line is filled and placed while still detached, and joins the menu only when it
            // is complete.
            var line = challengeDescriptionPrefab();
            line.SetUI(
                icon.iconSprite,
                $"{endlessChallengeDataSO.GetNameByChallengeType(icon.challengeType)}: {icon.iconDescription}"
            );
            // The first line sits at y 0, the second at -50 and the third at -100, so the list
            // grows downwards.
            line.Node.Require<UiRect>().Position = new Vector2(0, -DescriptionSpacing * index);
            challengeDescriptionsParent.Attach(line.Node);
        }
    }

    private void ShowStatistics(LocalDataManager saved, LeaderboardData boards)
    {
        // The all-time and today's scores come from the leaderboard data; the figures after them
        // come from the local save.
        foreach (var text in highScoreAmountTexts)
            text.SetNumber(boards.GetCurrentHighscore(LeaderboardType.ALL_TIME), Grouped);
        bestScoreTodayText.SetNumber(boards.GetCurrentHighscore(LeaderboardType.TODAY), Grouped);
        furthestDistanceAmountText.SetNumber(saved.EndlessFurthestDistanceEver, Grouped, suffix: "m");
        challengePartsAmountText.SetNumber(saved.EndlessHighestAmountOfChallengePartsCompleted, Grouped);
        bestMultiplierText.SetNumber(saved.EndlessPointsBestPointMultiplerEver, suffix: "X");
        flipsAmountTotalText.SetNumber(saved.EndlessFlipsAlltime, Grouped);
        backFlipsAmountText.SetNumber(saved.EndlessBackFlipsAlltime, Grouped);
        frontFlipsAmountText.SetNumber(saved.EndlessFrontFlipsAlltime, Grouped);
        DoubleFlipsAmountText.SetNumber(saved.EndlessDoubleFlipsAlltime, Grouped);
        TripleFlipsAmountText.SetNumber(saved.EndlessTripleFlipsAlltime, Grouped);
        completedChallengesAmountText.SetNumber(saved.EndlessChallengesCompletedAlltime, Grouped);
        failedChallengesAmountText.SetNumber(saved.EndlessChallengesFailedAlltime, Grouped);
        distanceDrivenCumulative.SetNumber(saved.EndlessDistancedrivenAllTime, Grouped, suffix: "m");
    }
}
