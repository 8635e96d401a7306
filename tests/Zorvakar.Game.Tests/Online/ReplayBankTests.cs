/*
 * Checks the replay bank that ships with the game's assets against the current campaign and
 * tracks. One test looks at the levels, their target values and the soundness of their runs; the
 * other lays each track and compares the end of every run with the goal. Both go through Unpack,
 * which reads a run the way the game would receive it.
 */
using Zorvakar.Backend;
using Zorvakar.Services;

namespace Zorvakar.Game.Tests;

public sealed class ReplayBankTests
{
    /// <summary>In metres: a car's length, its lane and its height above the road.</summary>
    private const float NearTheGoal = 12;

    private static readonly ReplayBank Bank = TitleContent.Load(Assets.Folder).Bank;

    [Fact]
    public void The_bank_holds_three_playable_runs_of_rising_pace_for_levels_that_are_not_races()
    {
        Assert.True(Bank.Levels.Count >= EventManager.LevelCount);
        Assert.All(
            Bank.Levels,
            level =>
            {
                Assert.Equal(LevelKind.Stunts, Campaign.Find(level.Index)?.Kind);
                // A faster pace means a smaller number, so the three must strictly fall from Easy
                // to Hard; two equal values fail.
                Assert.True(level.Easy > level.Medium && level.Medium > level.Hard);
                Assert.All(Bank.ReadRuns(level.Index), run => Assert.True(ReplayRules.IsSound(run)));
                Assert.All(Bank.ReadRuns(level.Index), run => Assert.NotNull(Unpack(run)));
            }
        );
    }

    [Fact]
    public void Every_run_ends_at_the_goal_of_its_track_as_it_is_now()
    {
        // Gathers all stale levels before asserting, so that one failure message names every level
        // to bake again.
        var stale = Bank.Levels.Select(level => level.Index).Where(index => !EndsAtGoal(index)).ToList();

        Assert.True(stale.Count == 0, $"Run the Workshop's bake --replays {string.Join(' ', stale)}");
    }

    private static bool EndsAtGoal(int levelIndex)
    {
        var (site, _) = TrackAssembly.Lay(Campaign.Find(levelIndex)!);
        var goal = site.Main.At(site.GoalDistance).Pose.Position;
        // Only the last recorded point counts, and each run of the level must end within the
        // limit; one stray run makes the level stale.
        return Bank.ReadRuns(levelIndex)
            .Select(run => Unpack(run)!.Data[^1])
            .All(end => Vector3.Distance(new Vector3(end.X, end.Y, end.Z), goal) < NearTheGoal);
    }

    /// <summary>
    /// Writes the backend's message as JSON and parses it as the game's own compressed type, so a
    /// mismatch between the two shapes shows up here as well as damaged data.
    /// </summary>
    private static TrackData? Unpack(ReplayMessage run) =>
        JsonHelpers.Parse<TrackDataCompressed>(Wire.Write(run)).GetDecompressed();
}
