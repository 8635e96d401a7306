/*
 * Submits scores to the daily, yesterday's and all-time tables and checks the rows that come back.
 * Each table is read as ten rows of six cells, with default rows where nobody has scored. Scores
 * come from devices that have not logged in, and the day changes only when a test moves the
 * backend's clock.
 */
namespace Zorvakar.Backend.Tests;

public class LeaderboardTests
{
    /// <summary>
    /// Index of the name in a row such as "10", "Ada", "FI", "500", digest, "False"; the points are
    /// at index 3.
    /// </summary>
    private const int Name = 1;
    private const int Points = 3;

    [Theory, BothWays]
    public async Task Todays_table_becomes_yesterdays_at_midnight_and_then_takes_only_new_names(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var (ada, bob) = (backend.Device("ada"), backend.Device("bob"));
        await ada.SubmitAsync(ada.Score(500));
        await ada.SubmitAsync(ada.Score(500, "Alltime"));

        // The clock starts an hour before midnight, so this is the last second in which the score
        // still belongs to today.
        backend.Now += TimeSpan.FromSeconds(3599);
        Assert.Equal(
            ["10", "Ada", "FI", "500", CustomIds.Digest(ada.CustomId), "False"],
            (await bob.TableAsync("Daily"))[9]
        );

        backend.Now += TimeSpan.FromSeconds(1);
        // Ada already has a row in yesterday's table, so her new name is taken but her 900 points
        // are not. Bob has none, and his 900 must leave the first row at 0.
        await ada.SubmitAsync(ada.Score(900, "Yesterday", name: "Countess"));
        await bob.SubmitAsync(bob.Score(900, "Yesterday", slot: 1));

        var yesterday = await bob.TableAsync("Yesterday");
        Assert.Equal(("Countess", "500", "0"), (yesterday[9][Name], yesterday[9][Points], yesterday[0][Points]));
        Assert.Equal("500", (await bob.TableAsync("Alltime"))[9][Points]);
        Assert.Equal(
            Enumerable.Range(1, 10).Select(slot => $"{slot} Default none 0 idNull False"),
            (await bob.TableAsync("Daily")).Select(row => string.Join(' ', row))
        );
    }

    [Theory, BothWays]
    public async Task Players_with_stale_tables_leave_the_ten_best_with_one_row_each(WayIn way)
    {
        await using var backend = await TestBackend.StartAsync(way);
        // Twelve scores for ten rows, out of order, so the two lowest, 10 and 20, have to drop out
        // whenever they arrive.
        int[] scores = [50, 120, 10, 110, 30, 100, 90, 20, 80, 70, 60, 40];
        foreach (var score in scores)
        {
            var player = backend.Device($"p{score}");
            await player.SubmitAsync(player.Score(score, slot: 10));
            // The second score is 5 lower and names another slot. It must neither lower the
            // player's score nor give the player a second row.
            await player.SubmitAsync(player.Score(score - 5, slot: 3));
        }

        var table = await backend.Device("ada").TableAsync("Daily");
        Assert.Equal(scores.Order().Skip(2), table.Select(row => int.Parse(row[Points])).Order());
    }

    /// <summary>
    /// The refused marks include both ends of the ranges U+202A to U+202E and U+2066 to U+2069.
    /// U+202F and U+2070 lie just outside them and must pass, so the check may not be widened to
    /// the neighbouring characters.
    /// </summary>
    [Theory]
    [BothWays("Ada", true)]
    [BothWays("A\u202Fda", true)]
    [BothWays("Ad\u2070", true)]
    [BothWays("A\u0007da", false)]
    [BothWays("A\u202Ada", false)]
    [BothWays("\u202Eada", false)]
    [BothWays("ada\u2066", false)]
    [BothWays("A\u2069da", false)]
    public async Task Names_with_control_or_direction_marks_are_refused(WayIn way, string name, bool isTaken)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var ada = backend.Device("ada");

        var reply = await ada.Client.CallAsync("updateLeaderboard", ada.Score(5, name: name));

        Assert.Equal(isTaken ? BackendError.None : BackendError.InvalidRequest, reply.Error);
        Assert.Equal(isTaken ? name : "Default", (await ada.TableAsync("Daily"))[9][Name]);
    }

    /// <summary>
    /// Removing a divider can join its surroundings into a new one: "A,,!&gt;!&gt;da" becomes
    /// "A,!&gt;da" and only then "Ada". One pass is therefore not enough. Parts that never form a
    /// whole divider, as in "!&gt;Ada:!", stay.
    /// </summary>
    [Theory]
    [BothWays("A,!>d:!>a", "Ada")]
    [BothWays("A,,!>!>da", "Ada")]
    [BothWays("A,:!>!>:,!>!>da", "Ada")]
    [BothWays("!>Ada:!", "!>Ada:!")]
    public async Task No_name_carries_a_divider_into_a_table(WayIn way, string name, string shown)
    {
        await using var backend = await TestBackend.StartAsync(way);
        var ada = backend.Device("ada");
        var score = ada.Score(5, name: name);
        score["flag"] = "F::!>!>I";
        await ada.SubmitAsync(score);

        var table = await ada.TableAsync("Daily");
        // A divider that got through would change the number of cells or rows, so both are checked
        // before the text itself.
        Assert.Equal(Enumerable.Repeat(6, 10), table.Select(row => row.Length));
        Assert.Equal([shown, "FI"], table[9][1..3]);
    }
}
