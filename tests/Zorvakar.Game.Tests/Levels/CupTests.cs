/*
 * Checks that the cup table is well formed, then plays every cup in turn through the menus. The
 * long test keeps one game alive throughout: it wins enough levels, then for each cup clicks its
 * button, drives the rounds and leaves by the result screen. Each pass therefore relies on the
 * progress left by the pass before, and the order of the cups matters.
 */
namespace Zorvakar.Game.Tests;

public sealed class CupTests
{
    private const int LevelsToOpenCups = 25;

    private static GameManager Flow => GameManager.Instance;

    [Fact]
    public void EveryCupIsThreeOrFourRacesAgainstOneTeam()
    {
        Assert.Equal(5, Cups.All.DistinctBy(cup => cup.CupID).Count());
        Assert.All(
            Cups.All,
            cup =>
            {
                var rounds = cup.levelIDsInCup.Distinct().Select(index => Campaign.Find(index)!).ToList();
                Assert.InRange(rounds.Count, 3, 4);
                Assert.All(rounds, round => Assert.Equal(LevelKind.Race, round.Kind));
                Assert.All(rounds, round => Assert.Equal(rounds[0].Rivals, round.Rivals));
            }
        );
    }

    [Fact]
    public void TheStartingCarWinsTheCupsOneAfterAnother()
    {
        using var game = new HeadlessGame();
        game.OpenMenu();
        game.WinLevels(LevelsToOpenCups);
        var cups = Flow.cupDataHandler;

        foreach (var (number, cup) in Cups.All.Index())
        {
            // Pins the pace of unlocking: one cup is open before the first is raced, two before
            // the second, so finishing a cup must open exactly one more.
            Assert.Equal(number + 1, Enumerable.Range(0, cups.CupsAmount).Count(cups.IsCupOpen));
            MainMenuUI.Instance.OnCupRaceButtonClicked(cups, number);
            game.RunFrames(2);
            game.OpenLevel(Flow.SelectedGlobalOrderNumber);
            foreach (var (round, index) in cup.levelIDsInCup.Index())
            {
                // The first round was opened above; later ones are reached through the result
                // screen of the round just driven.
                if (round > 0)
                    ClickWhenShown(game, "NEXT").AwaitLevel();
                Assert.Equal(index, LevelDataManager.Instance.GetIndex(Flow.SelectedGlobalOrderNumber));
                Assert.True(new Driver(game).DriveToEnd().IsFinished);
            }

            var standings = cups.GetDriverInfosInRoundSortedByTotalPoints();
            var rivals = Campaign.Find(cup.levelIDsInCup[0])!.Rivals;
            Assert.Equal(1, PlayfabDataManager.Instance.GetCupResult(cup.CupID));
            // Sorting by ID makes the rivals' order on points irrelevant, while Skip(1) leaves out
            // the winner.
            Assert.Equal(rivals.Select(rival => rival.Id), standings.Skip(1).Select(driver => driver.driverID).Order());
            ClickWhenShown(game, "FINISH").RunUntil(() => Flow.uiState != UiState.InGame);
        }
    }

    private static HeadlessGame ClickWhenShown(HeadlessGame game, string button)
    {
        game.RunUntil(() => game.Host.CanClick(button));
        game.Host.Click(button);
        return game;
    }
}
