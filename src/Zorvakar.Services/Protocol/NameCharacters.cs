namespace Zorvakar.Services;

/// <summary>What the names that other players see may not hold, wherever they are checked.</summary>
public static class NameCharacters
{
    /// <summary>
    /// Control characters, and the marks that turn the direction of the text: those would run a name backwards, or
    /// carry its direction into the time or the place shown after it.
    /// </summary>
    public static bool IsRefused(char character) =>
        char.IsControl(character) || character is (>= '\u202A' and <= '\u202E') or (>= '\u2066' and <= '\u2069');

    public static bool AreAllowed(string text) => !text.Any(IsRefused);
}
