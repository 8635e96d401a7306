/*
 * Plays whole stretches of the endless mode: missions, the change of biome, fuel canisters and the
 * way from the menu to the leaderboard. An EndlessDriver steers the car and runs the game until a
 * condition holds, and its DriveUntil reports whether that happened. Attempt builds on it to try a
 * single challenge, and PlacedChangePart finds the part where the biome changes.
 */
namespace Zorvakar.Game.Tests;

/// <summary>The missions on the real road, played through the pedals and buttons.</summary>
public sealed class EndlessPlayTests
{
    [Fact]
    public void Every_challenge_can_be_completed_within_a_mission()
    {
        const int attempts = 4;
        using var game = EndlessDriver.Open(seed: 1);
        var driver = new EndlessDriver(game);
        // One success in four attempts is enough for a type, and the types share one game and
        // driver, so later ones start wherever the earlier ones left the car.
        Assert.All(
            Enum.GetValues<challengeType>(),
            type => Assert.Contains(true, Enumerable.Range(0, attempts).Select(_ => Attempt(driver, type)))
        );
    }

    [Fact]
    public void A_new_biome_is_announced_once_in_every_run_and_its_teleport_is_no_distance()
    {
        using var game = EndlessDriver.Open(seed: 2);
        for (var run = 0; run < 2; run++)
        {
            var driver = new EndlessDriver(game);
            Assert.True(driver.DriveUntil(() => GameUI.Instance.animatedMessageInGame.messageText.Text == "The City"));
            // The driver's own distance is the yardstick, with a tenth of it as tolerance, so a
            // teleport counted as travel would show up as a difference.
            Assert.Equal(driver.Distance, EndlessPointManager.Instance.distance, driver.Distance / 10);

            // Another message takes the place of the announcement, and a repeat of the city's
            // would be visible after the wait.
            GameUI.Instance.ShowInGameAnimatedMessage("", "Next in line");
            game.RunSeconds(2.5f);
            Assert.False(game.Host.Shows("The City"));
            GameUI.Instance.RestartPressed();
            game.AwaitLevel();
        }
    }

    [Fact]
    public void A_canister_collected_before_the_change_of_biome_stays_collected_after_it()
    {
        using var game = EndlessDriver.Open(seed: 2);
        var driver = new EndlessDriver(game);
        var tank = EndlessGasManager.Instance;
        SpecialLevelCinematic? change = null;
        Assert.True(driver.DriveUntil(() => (change = PlacedChangePart()) is not null));
        var canister = change!.Node.FindAll<EndlessGasPickUp>().MinBy(place => place.Node.Position.X)!;

        // A nearly empty tank shows every canister that decides.
        Assert.True(
            driver.DriveUntil(() =>
            {
                tank.gasCurrent = 10;
                return canister.IsShown;
            })
        );
        Assert.True(driver.DriveUntil(() => !canister.IsShown));
        // Collecting has filled the tank up, so it is lowered again; otherwise a canister put back
        // by the change could stay hidden merely because the fuel is plentiful.
        tank.gasCurrent = 10;
        Assert.True(driver.DriveUntil(() => change.teleported));
        game.RunFrames(3);
        Assert.False(canister.IsShown);
    }

    [Fact]
    public void From_the_menu_through_a_run_to_the_records_and_the_leaderboard()
    {
        using var game = new HeadlessGame();
        game.CompleteLevels().RunSeconds(3);
        MainMenuUI.Instance.SetGlobalOrderOfUnlockEndlessModeColumn(0);
        game.Press("ENDLESS");
        var menu = EndlessMainMenu.Instance;
        Assert.Equal(LeaderBoardState.SHOW_INFO_INSTEAD, menu.leaderBoardState);

        LocalDataManager.Instance.ChangeNameAskedEndless = true;
        game.Press("PLAY").RunUntil(() => GameManager.Instance.IsGarageOpen && game.Host.CanClick("PLAY"));
        // The first PLAY leads to the garage and this one starts the run, which is ready once its
        // first set of challenges exists.
        game.Press("PLAY").RunUntil(() => EndlessChallengeManager.Current is { ChallengeSetsCreated: 1 });
        var driver = new EndlessDriver(game.AwaitLevel());
        Assert.Contains(true, Enumerable.Range(0, 4).Select(_ => Attempt(driver, challengeType.backFlip)));

        driver.Car.SetDead(FailReason.Crash);
        game.RunSeconds(1);
        var score = $"{EndlessPointManager.Instance.pointsAsInt:N0}";
        game.Press("GIVE UP").RunUntil(() => game.Host.Shows(score) && game.Host.CanClick("MENU"));
        game.Press("MENU").RunSeconds(3);

        Assert.Equal(LeaderBoardState.VISIBLE, menu.leaderBoardState);
        var lines = LeaderBoardUI.Instance.leaderBoardSingleLineUIs;
        Assert.Equal(score, lines[0].pointsAmountText.Text);
        Assert.Equal("-", lines[1].playerNameText.Text);
        Assert.Equal(score, menu.highScoreAmountTexts[0].Text);
        // This compares whole texts, so "10" would pass and only a plain "0" is refused.
        Assert.DoesNotContain("0", (string[])[menu.backFlipsAmountText.Text, menu.completedChallengesAmountText.Text]);
    }

    /// <summary>
    /// A change part counts as placed only when its start lies beyond x = 0.
    /// </summary>
    private static SpecialLevelCinematic? PlacedChangePart() =>
        Stage
            .FindAll<SpecialLevelCinematic>()
            .FirstOrDefault(part => part.changeBiomeCinematic && part.StartPoint.Position.X > 0);

    /// <summary>Tries for the length of one fresh mission, or until the car is lost.</summary>
    private static bool Attempt(EndlessDriver driver, challengeType type)
    {
        EndlessChallengeManager.Instance.ResetMissionOnNewLife();
        driver.DriveUntil(() => driver.Car.IsAlive && Missions.Tricks.Length > 0);
        var trick = Missions.Set(type);
        driver.Stunts = new Stunts(trick);
        // An empty list of tricks marks the end of the mission, so the wait also stops when the
        // challenge was missed, and the result comes from the trick itself.
        driver.DriveUntil(() => trick.completed || Missions.Tricks.Length == 0);
        return trick.completed;
    }
}
