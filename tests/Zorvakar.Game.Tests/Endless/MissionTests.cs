/*
 * Checks the endless mode's missions, sets of three challenges against a clock, on the plain
 * straight of FlatEndlessRun. After Start the tests choose the tricks with Missions.Set and report
 * flips and flame wheels straight to the challenge manager, so no stunt has to be driven. Counts,
 * multiplier, saved records and visible texts are then compared.
 */
using static Zorvakar.Game.challengeType;

namespace Zorvakar.Game.Tests;

public sealed class MissionTests : FlatEndlessRun
{
    [Fact]
    public void Completed_sets_raise_the_multiplier_to_its_cap_and_bring_hard_challenges()
    {
        Start();
        SetOff();
        for (var set = 0; set < 12; set++)
        {
            var types = Missions.Tricks.Select(trick => trick.type).ToList();
            Assert.Equal(3, types.Distinct().Count());
            // Only the first set and those from the tenth on are fixed, as purely easy and purely
            // hard; the sets between are not checked for difficulty.
            if (set is 0 or >= 9)
                Assert.All(types, type => Assert.Equal(set == 0, Keeper.easyChallenges.Contains(type)));
            Keeper.CompleteAllChallenges();
            Game.RunSeconds(1.3f);
            // The first set gives 2, the ninth reaches 10, and the last three must stay there.
            Assert.Equal(Math.Min(set + 2, 10), Score.pointMultiplier);
        }
        Assert.True(Game.Host.Shows("10X") && Game.Host.Shows("13"));

        // The thirteenth set is given up unfinished, which makes the three failures, while the
        // twelve before it make 36 completed challenges.
        Keeper.ResetMissionOnNewLife();
        Finish();
        Assert.Equal(
            (36, 3, 36, 12, 10f),
            (
                Saved.EndlessChallengesCompletedAlltime,
                Saved.EndlessChallengesFailedAlltime,
                Saved.EndlessHighestAmountOfChallengePartsCompleted,
                Saved.EndlessHighestAmountOfWholeChallengeSetsCompleted,
                Saved.EndlessPointsBestPointMultiplerEver
            )
        );
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 8)]
    public void The_clock_waits_for_the_gas_and_its_end_fails_what_is_unfinished(bool isFatal, int seconds)
    {
        // The clock is adjusted before the rules join the level, so that the first mission already
        // starts with it. The fatal mode gives double the time, 8 seconds for a setting of 4.
        Start(rules =>
        {
            var keeper = rules.Require<EndlessChallengeManager>();
            (keeper.completionTime, keeper.challengeDeathSystem) = (4, isFatal);
        });
        Assert.True(Game.Host.Shows($"{seconds:0.00}"));
        SetOff();
        Keeper.CompleteAllChallenges();
        Game.RunSeconds(1.3f);
        Missions.Set(tripleFlip, flameWheels, airtime);
        // The triple flip is finished, so with the three of the first set there are 4 completed,
        // and the two other tricks are left to fail.
        Keeper.FlipDone(true, 3);

        Game.RunSeconds(seconds - 0.5f);
        Assert.Equal((0, 2f), (Keeper.failedChallenges, Score.pointMultiplier));
        Game.RunSeconds(0.5f);
        Assert.Equal((4, 2, 1f), (Keeper.completedChallenges, Keeper.failedChallenges, Score.pointMultiplier));
        Assert.Equal(!isFatal, Car.IsAlive);
    }

    [Fact]
    public void Each_flip_of_a_jump_counts_for_its_own_tricks_and_a_finished_trick_counts_no_further()
    {
        Start();
        // Equal limits take the chance out of the goal, here five flips.
        Keeper.Goals.minAmountFlips = Keeper.Goals.maxAmountFlips = 5;
        Missions.Set(backFlip, doubleFlip, tripleFlip);
        foreach (var flip in (int[])[1, 2, 3, 4])
            Keeper.FlipDone(backflip: true, flip);
        Keeper.FlipDone(backflip: false, 3);
        Keeper.FlameWheelDone();

        // The four backflips count one by one, while the double counts only at the second and the
        // triple at the third. The later forward triple adds nothing, as that trick is already
        // finished.
        Assert.Equal([4, 1, 1], Missions.Tricks.Select(trick => trick.currCount));
        Assert.True(Game.Host.Shows("4/5"));
    }

    [Fact]
    public void A_row_shows_tenths_and_whole_metres_and_hails_a_finished_challenge_once_a_set()
    {
        Start();
        var display = EndlessChallengeUiHandler.Instance;
        var hail = Keeper.endlessChallengeDataSO.endlessChallengePartCompletedString;
        (Keeper.Goals.minWheelieTime, Keeper.Goals.maxWheelieTime) = (0.6f, 0.6f);
        (Keeper.Goals.minDistanceToTravel, Keeper.Goals.maxDistanceToTravel) = (500, 500);
        Missions.Set(wheelie, distance, tripleFlip);
        (Missions.Tricks[0].currTime, Missions.Tricks[1].currDistance) = (0.46f, 123.9f);
        display.UpdateChallenge(Keeper.MissionHandler.activeChallenges[0], 0);
        display.UpdateChallenge(Keeper.MissionHandler.activeChallenges[1], 1);
        // Times are rounded, 0.46 to 0.5, but distances are cut off, 123.9 to 123.
        Assert.True(Game.Host.Shows("0.5/0.6s") && Game.Host.Shows("123/500m"));

        Keeper.FlipDone(true, 3);
        // The finished row is updated once more, which must not produce a second hail.
        display.UpdateChallenge(Keeper.MissionHandler.activeChallenges[2], 2);
        Game.RunSeconds(0.1f);
        Assert.Equal(1, Hails());

        SetOff();
        Keeper.CompleteAllChallenges();
        Game.RunSeconds(2);

        // The same row as before, which must have forgotten its hail with the new set.
        Missions.Set(flameWheels, airtime, tripleFlip);
        Keeper.FlipDone(true, 3);
        Game.RunSeconds(0.1f);
        Assert.Equal(1, Hails());

        int Hails() => Game.Host.VisibleTexts().Count(text => text == hail);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.25f, false)]
    public void A_timed_trick_survives_only_a_short_lapse(float lapse, bool isKept)
    {
        Start();
        var trick = Missions.Set(speed, tripleFlip, flameWheels);
        Keeper.speedChallengeSpeed = 1;
        Hold(Key.Up, 1.2f);
        // A speed the car cannot reach interrupts the trick, whose time was gathered while a speed
        // of 1 was enough.
        Keeper.speedChallengeSpeed = 99;
        Game.RunSeconds(lapse);

        Assert.Equal(isKept, trick.currTime > 0.5f);
    }

    [Fact]
    public void A_wreck_completes_nothing_and_scores_nothing()
    {
        Start();
        Missions.Set(stayGrounded, tripleFlip, distance);
        Hold(Key.Up, 1.5f);
        Car.SetDead(FailReason.KillZoned);
        // The snapshot is taken after the death, so whatever changes from here on was credited to
        // a wreck.
        var before = (Score.points, Keeper.currentTime, Missions.Tricks[2].currDistance);
        Keeper.FlipDone(true, 3);
        Game.RunSeconds(4);

        Assert.Equal(0, Keeper.completedChallenges);
        Assert.Equal(before, (Score.points, Keeper.currentTime, Missions.Tricks[2].currDistance));
    }
}
