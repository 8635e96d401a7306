/*
 * Decides whether one of the player's scores takes a slot in a table, writes it to the backend and
 * shows it in the local copy without waiting for the reply. Submit makes that decision for
 * whichever table it is given. A name change sets nameChange and fetches; once all three tables
 * are marked as fetched, HaveLoadedLeaderBoards calls RewritePlayersRows, which submits under the
 * new name.
 */
using System.Text.Json.Nodes;

namespace Zorvakar.Game;

// Entering the player's scores, and their name when it changes.
public sealed partial class LeaderboardData
{
    /// <summary>A new name waits for fresh tables.</summary>
    private bool nameChange;

    /// <summary>Whether the score would place in the table held in memory.</summary>
    public bool CheckDailyLeaderboardLocally(int points) => points > daily.RowToBeat?.points;

    /// <inheritdoc cref="CheckDailyLeaderboardLocally"/>
    public bool CheckAlltimeLeaderboardLocally(int points) => points > allTime.RowToBeat?.points;

    /// <summary>Submits the score if it places, and answers whether it did.</summary>
    public bool CheckDailyLeaderBoard(int points)
    {
        if (!Submit(daily, points))
            return false;
        // Submit has already put the score among the daily rows, so this finds it when it beats
        // the last all-time row and is missing there.
        if (CheckIfLeaderboardScoreHighForAlltime(daily))
            Fetch(allTime);
        return true;
    }

    /// <inheritdoc cref="CheckDailyLeaderBoard"/>
    public bool CheckAlltimeLeaderBoard(int points) => Submit(allTime, points);

    public void ChangedNameCheckLeaderboards()
    {
        // FetchForNewName reads the last row of its table, which would throw on an empty one.
        if (allTime.IsEmpty || daily.IsEmpty)
        {
            nameChange = true;
            FetchAll();
            return;
        }

        FetchForNewName(allTime, Saved.EndlessPointsPersonalHighScore);
        FetchForNewName(daily, Saved.EndlessPointsDailyPersonalHighScore);
    }

    /// <summary>Writes the player's score into one slot of a table at the backend.</summary>
    public void AddDataToLeaderboard(string leaderboard, int index, int points, bool claim)
    {
        var name = LeaderboardTable.PlayerName;
        if (PlayerDataManager.Instance is not { Flag: { Length: > 0 } flag, CustomID.Length: > 0 } || name.Length == 0)
        {
            Log.Info("Data had null values, so no data was send to leaderboard");
            return;
        }

        var row = new JsonObject
        {
            ["version"] = versionDatabase,
            ["name"] = name,
            ["flag"] = flag,
            ["points"] = points,
            ["index"] = LeaderboardTable.PlayerId,
            ["num"] = index.ToString(CultureInfo.InvariantCulture),
            ["leaderboard"] = leaderboard,
            ["claimed"] = claim,
        };
        Online
            .Backend.CallAsync("updateLeaderboard", row)
            .Then(reply =>
            {
                Log.Info("response = " + (reply.Value?.Data ?? reply.Message));
                if (reply.Succeeded)
                    Log.Info("Succeess");
            });
    }

    /// <summary>
    /// The row to beat lends its slot number, so a player who is already listed overwrites their
    /// own row. With an own row of 500, 501 is submitted and 500 is not, unless the name is
    /// outdated; an unlisted player facing a last row of 300 needs 301.
    /// </summary>
    private bool Submit(LeaderboardTable table, int points)
    {
        if (table.RowToBeat is not { } row)
            return false;
        var isRenaming = points == row.points && row == table.PlayersRow && table.HasOutdatedName;
        if (points <= row.points && !isRenaming)
            return false;
        AddDataToLeaderboard(table.Name, row.indexInLeaderboard, points, claim: false);
        table.Replace(row, points);
        return true;
    }

    private void FetchForNewName(LeaderboardTable table, int best)
    {
        if (best <= table.Rows[^1].points)
            return;
        // Lowered before the request, so that HaveLoadedLeaderBoards waits for this reply before
        // it rewrites the rows.
        table.IsFetched = false;
        nameChange = true;
        Fetch(table);
    }

    private void RewritePlayersRows()
    {
        // Cleared first, because ParseCachedTables below leads back to HaveLoadedLeaderBoards,
        // which would otherwise call this method again without end.
        nameChange = false;
        if (Saved.EndlessPointsPersonalHighScore > allTime.Rows.LastOrDefault()?.points)
            CheckAlltimeLeaderBoard(Saved.EndlessPointsPersonalHighScore);
        if (Saved.EndlessPointsDailyPersonalHighScore > daily.Rows.LastOrDefault()?.points)
            CheckDailyLeaderBoard(Saved.EndlessPointsDailyPersonalHighScore);
        CheckYesterdayListOnNameChange();
        ParseCachedTables();
    }

    /// <summary>
    /// Resubmits the same points, which Submit lets through only while the stored name differs from
    /// the current one.
    /// </summary>
    private void CheckYesterdayListOnNameChange()
    {
        if (yesterday.PlayersRow is { } row)
            Submit(yesterday, row.points);
    }

    private bool CheckIfLeaderboardScoreHighForAlltime(LeaderboardTable table) => allTime.LacksScoreFrom(table);
}
