/*
 * Plays the same short game under the invariant culture and under another region, then compares
 * what was saved and what was shown. PlayUnder does one whole round in a new game and returns the
 * texts, the save and the preferences. The save must match exactly, the texts only once separators
 * within numbers are masked.
 */
using System.Text.RegularExpressions;

namespace Zorvakar.Game.Tests;

/// <summary>The game under the number formats and letter rules of other regions.</summary>
public sealed partial class RegionTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void AWonLevelIsSavedAndShownAsEverywhereElse(string region)
    {
        var usual = PlayUnder(CultureInfo.InvariantCulture);
        var other = PlayUnder(new CultureInfo(region));

        Assert.Equal(usual.Save, other.Save);
        Assert.Equal(usual.Preferences, other.Preferences);

        // Numbers are shown in the player's own format, and nothing else differs.
        Assert.NotEqual(usual.Texts, other.Texts);
        // For example, "1,234.5" and "1.234,5" both become "1_234_5".
        Assert.Equal(usual.Texts.Select(WithoutSeparators), other.Texts.Select(WithoutSeparators));
    }

    /// <summary>Wins the first level, and restarts the game on the same folder.</summary>
    private static (List<string> Texts, Dictionary<string, string?> Save, string Preferences) PlayUnder(
        CultureInfo region
    )
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        // Set before the game is made, so that its start already runs under the region, and put
        // back at the end for the tests that follow.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = region;
        try
        {
            using var game = new HeadlessGame(new() { IsNewPlayer = true });
            new Driver(game).DriveToEnd();
            game.RunUntil(() => game.Host.CanClick("NEXT"));
            // Read before NEXT is clicked, while the result of the level is still on show.
            var texts = game.Host.VisibleTexts();
            game.Host.Click("NEXT");
            game.RunUntil(() => game.Host.CanClick("PLAY"));

            // After the restart the save has been both written and read under the region, so a
            // number that does not survive the round trip shows in the results.
            game.Restart();
            game.RunUntil(() => game.Host.CanClick("PLAY"));
            game.RunSeconds(3);
            texts.AddRange(game.Host.VisibleTexts());
            var preferences = File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"));
            return (texts, LocalDataManager.Instance.Data.ToDictionary(), preferences);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = before;
        }
    }

    private static string WithoutSeparators(string text) => SeparatorInNumber().Replace(text, "_");

    /// <summary>
    /// Matches a point or comma only between two digits, so punctuation in sentences is still
    /// compared.
    /// </summary>
    [GeneratedRegex(@"(?<=\d)[.,](?=\d)")]
    private static partial Regex SeparatorInNumber();
}
