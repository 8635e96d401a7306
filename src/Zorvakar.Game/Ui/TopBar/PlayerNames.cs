namespace Zorvakar.Game;

/// <summary>Which names a player may choose.</summary>
public static class PlayerNames
{
    public const int Shortest = 3;
    public const int Longest = 12;

    private const string NameContainsBannedMarkMessage = "Your name can't ";

    private static readonly string NameTooShortMessage = $"Use at least {Shortest} characters.";

    /// <summary>These separate the rows and the fields of a leaderboard's text.</summary>
    private static readonly string[] dividers = [":!>", ",!>"];

    private static HashSet<string> bannedNames =>
        field ??= [.. (Assets.ReadText("Text/BannedNames.txt") ?? "").Split('\n', StringSplitOptions.TrimEntries)];

    /// <summary>What to tell the player about a name that will not do; null for a good one.</summary>
    public static string? FaultOf(string name)
    {
        if (name.Length < Shortest)
            return NameTooShortMessage;
        if (dividers.Any(name.Contains))
            return $"{NameContainsBannedMarkMessage}have \"{dividers[0]}\" or \"{dividers[1]}\"!";
        if (!NameCharacters.AreAllowed(name))
            return $"{NameContainsBannedMarkMessage}have control characters!";
        return CheckIfBannedName(name.ToLowerInvariant()) ? $"{NameContainsBannedMarkMessage}be \"{name}\"!" : null;
    }

    /// <summary>Only a whole name counts; one that merely contains a banned word passes.</summary>
    public static bool CheckIfBannedName(string lowerCaseName) => bannedNames.Contains(lowerCaseName);
}
