/*
 * Holds three tables in memory and draws the current one into a fixed set of line components.
 * Enabling the screen fetches the tables from LeaderboardData if that exists, then draws. Tab
 * presses and swipes change the current type and redraw from the stored tables, without fetching
 * again. UpdateLeaderBoard only stores, so ShowCurrentLeaderBoardUI has to follow it for new rows
 * to appear on an open screen. An empty table is swapped for placeholder rows.
 */
namespace Zorvakar.Game;

/// <summary>Shows one of the three endless leaderboards, and the time until the daily one starts afresh.</summary>
public sealed class LeaderBoardUI : Singleton<LeaderBoardUI>
{
    private static readonly string[] TabNames = ["Daily", "Yesterday", "All Time"];

    private static readonly leaderboardScore[] Placeholders =
    [
        .. Enumerable
            .Range(1, LeaderboardText.RowCount)
            .Select(slot => new leaderboardScore("UNAVAILABLE", LeaderboardText.NoFlag, 0, slot, "-")),
    ];

    public required LeaderBoardSingleLineUI[] leaderBoardSingleLineUIs;

    /// <summary>In the order of <see cref="LeaderboardType"/>.</summary>
    public required LeaderBoardTab[] leaderBoardTabs;

    public required Label timeUntilNextDayText;

    /// <summary>
    /// Indexed by the numeric value of LeaderboardType, so a new type needs a new entry here as
    /// well as a tab name.
    /// </summary>
    private readonly IReadOnlyList<leaderboardScore>[] listOfLeaderBoardScoresInTypeOrder =
    [
        Placeholders,
        Placeholders,
        Placeholders,
    ];

    public LeaderboardType currentLeaderboardType { get; private set; }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in leaderBoardTabs.Index())
        {
            // A tab without a name is switched off: with four tabs, index 3 is not below 3, so the
            // fourth is hidden and gets no press handler.
            tab.Node.Active = index < TabNames.Length;
            if (tab.Node.Active)
                tab.SetAtStart(TabNames[index], () => OnTabPressed((LeaderboardType)index));
        }
        // Sets only the type and the look of the tabs. The rows are drawn in OnEnable, once the
        // tables have been taken over.
        SetLeaderboardTabs(LeaderboardType.TODAY);
    }

    // The screen is hidden while the tables load, and may not even have existed when they arrived.
    protected override void OnEnable()
    {
        if (LeaderboardData.Current is { } data)
        {
            UpdateLeaderBoard(data.dailyLeaderboard, LeaderboardType.TODAY);
            UpdateLeaderBoard(data.yesterdaysLeaderboard, LeaderboardType.YESTERDAY);
            UpdateLeaderBoard(data.allTimeLeaderboard, LeaderboardType.ALL_TIME);
        }
        ShowCurrentLeaderBoardUI();
    }

    protected override void OnUpdate()
    {
        if (LeaderboardData.Current is { } data)
            timeUntilNextDayText.Text = data.CountTimeToDailyChange();
    }

    /// <summary>Takes a table, best first, without drawing it.</summary>
    public void UpdateLeaderBoard(IReadOnlyList<leaderboardScore> rows, LeaderboardType leaderboardType) =>
        listOfLeaderBoardScoresInTypeOrder[(int)leaderboardType] = rows.Count > 0 ? rows : Placeholders;

    public void ShowCurrentLeaderBoardUI()
    {
        var rows = listOfLeaderBoardScoresInTypeOrder[(int)currentLeaderboardType];
        // Bounded by the shorter of the two, so neither the table nor the line array is indexed
        // past its end.
        for (var place = 0; place < Math.Min(rows.Count, leaderBoardSingleLineUIs.Length); place++)
        {
            // A place that nobody has taken yet reads as empty, not as a player called "Default".
            var line = leaderBoardSingleLineUIs[place];
            if (rows[place].userID == LeaderboardText.NoUser)
                line.ClearLeaderBoardSingleLineUI(place);
            else
                line.SetUpLeaderBoardSingleLineUI(rows[place].CreateUIdata(place));
        }
    }

    public void SwitchVisibleLeaderBoardType(LeaderboardType leaderboardType)
    {
        // Has to come before the drawing, which picks its table by the type stored here.
        SetLeaderboardTabs(leaderboardType);
        ShowCurrentLeaderBoardUI();
    }

    public void SetLeaderboardTabs(LeaderboardType leaderboardType)
    {
        currentLeaderboardType = leaderboardType;
        foreach (var (index, tab) in leaderBoardTabs.Index())
            tab.SetActive(index == (int)leaderboardType);
    }

    public void OnSwipeRight()
    {
        // Stops at the first table, since one step below TODAY would index outside the tables.
        // From YESTERDAY a right swipe leads to TODAY.
        if (currentLeaderboardType != LeaderboardType.TODAY)
            SwitchVisibleLeaderBoardType(currentLeaderboardType - 1);
    }

    public void OnSwipeLeft()
    {
        // The mirror case: ALL_TIME is the last table, so a left swipe there changes nothing.
        if (currentLeaderboardType != LeaderboardType.ALL_TIME)
            SwitchVisibleLeaderBoardType(currentLeaderboardType + 1);
    }

    /// <summary>Fills one line, counted from 1.</summary>
    public void UpdateSingleLine(int position, LeaderBoardSingleLineData data) =>
        leaderBoardSingleLineUIs[position - 1].SetUpLeaderBoardSingleLineUI(data with { position = position - 1 });

    /// <inheritdoc cref="UpdateSingleLine(int, LeaderBoardSingleLineData)"/>
    public void UpdateSingleLine(int position, string playerName, int poinstAmount, string flagCountryCode) =>
        UpdateSingleLine(position, new(position, playerName, poinstAmount, flagCountryCode));

    private void OnTabPressed(LeaderboardType type)
    {
        UiSounds.Click();
        SwitchVisibleLeaderBoardType(type);
    }
}
