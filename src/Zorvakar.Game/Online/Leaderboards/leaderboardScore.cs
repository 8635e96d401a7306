namespace Zorvakar.Game;

/// <summary>One row of an endless leaderboard.</summary>
/// <param name="name">The player's display name.</param>
/// <param name="flag">The player's country code.</param>
/// <param name="points">The score.</param>
/// <param name="indexInLeaderboard">The row's slot at the backend, 1 to 10; not its place.</param>
/// <param name="userID">The digest of the player's custom id.</param>
public sealed record leaderboardScore(string name, string flag, int points, int indexInLeaderboard, string userID)
{
    public bool claimed { get; private set; }

    /// <summary>Null for a text that is not a row.</summary>
    public static leaderboardScore? Parse(string text) =>
        text.Split(LeaderboardText.FieldDivider)
            is [var slotText, var name, var flag, var pointsText, var user, var claim, ..]
        && int.TryParse(slotText, CultureInfo.InvariantCulture, out var slot)
        && int.TryParse(pointsText, CultureInfo.InvariantCulture, out var points)
            ? new leaderboardScore(name, flag, points, slot, user) { claimed = claim == "True" }
            : null;

    public void SetClaimed(bool claim) => claimed = claim;

    public LeaderBoardSingleLineData CreateUIdata(int pos) => new(pos, name, points, flag);

    public string parseToString() => LeaderboardText.Row(indexInLeaderboard, name, flag, points, userID, claimed);
}
