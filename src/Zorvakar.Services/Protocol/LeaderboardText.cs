namespace Zorvakar.Services;

/// <summary>The text form of a leaderboard, which the backend writes and the game reads and caches.</summary>
public static class LeaderboardText
{
    public const string FieldDivider = ",!>";
    public const string RowDivider = ":!>";
    public const int RowCount = 10;

    public const string Daily = "Daily";
    public const string Yesterday = "Yesterday";
    public const string AllTime = "Alltime";

    /// <summary>The user of a slot that no player has written.</summary>
    public const string NoUser = "idNull";

    public const string NoFlag = "none";

    public static string Row(int slot, string name, string flag, int points, string userId, bool claimed) =>
        string.Join(
            FieldDivider,
            FormattableString.Invariant($"{slot}"),
            WithoutDividers(name),
            WithoutDividers(flag),
            FormattableString.Invariant($"{points}"),
            userId,
            claimed ? "True" : "False"
        );

    /// <summary>Removes dividers until none is left: taking one out can join its neighbours into another.</summary>
    public static string WithoutDividers(string text)
    {
        int length;
        do
        {
            length = text.Length;
            text = text.Replace(FieldDivider, "", StringComparison.Ordinal)
                .Replace(RowDivider, "", StringComparison.Ordinal);
        } while (text.Length < length);

        return text;
    }
}
