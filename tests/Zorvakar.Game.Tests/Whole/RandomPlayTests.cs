/*
 * Plays the game with seeded random clicks and keys and looks for exceptions, wrong prices and
 * dead ends. For each entry in Places it opens all modes, clicks its way there from the map, acts
 * at random with PriceWatch checking after each action, and then has to find its way back to the
 * menu. The list of actions done is shared: its last entry names the step for PriceWatch, and its
 * tail explains a dead end.
 */
namespace Zorvakar.Game.Tests;

/// <summary>A player who presses whatever comes to hand, in every part of the game.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// With this many levels won, the ways in Places are expected to be open.
    /// </summary>
    private const int VeteransLevels = 31;
    private const int ActionsPerPlace = 60;
    private const double ShareOfClicks = 0.6;

    /// <summary>Steps back that must lead from anywhere to the menu.</summary>
    private const int MostStepsBack = 8;

    /// <summary>How each place is reached from the map, and the menu's sections on the way.</summary>
    private static readonly string[][] Places =
    [
        [],
        ["PLAY"],
        ["STORE"],
        ["Settings"],
        ["PLAY", "PLAY"],
        ["CUPS", "#1", "PLAY"],
        ["EVENTS", "RACE", "PLAY"],
        ["ENDLESS", "PLAY", "PLAY"],
    ];

    /// <summary>What ends a panel or leads out of a run where Escape does not.</summary>
    private static readonly string[] WaysBack = ["MENU", "Close ad", "GIVE UP", "FINISH", "OK", "CLAIM", "COLLECT"];

    private static readonly Key[] Keys =
    [
        Key.Escape,
        Key.Enter,
        Key.Space,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.R,
    ];

    /// <summary>
    /// One entry for each random action, a control's path or a key's name.
    /// </summary>
    private readonly List<string> done = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7, "tr-TR")]
    [InlineData(8, "de-DE")]
    public void PressingAnythingAnywhereBreaksNothing(int seed, string region = "")
    {
        var before = (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture);
        // An empty region gives the invariant culture. The default is set as well so that threads
        // without a culture of their own follow it, and both are put back afterwards because they
        // outlive the test.
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(region);
        try
        {
            PlayAtRandom(seed);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.DefaultThreadCurrentCulture) = before;
        }
    }

    private void PlayAtRandom(int seed)
    {
        // The same seed drives the choices here and the game itself, so a failing row can be
        // played again.
        var dice = new Random(seed);
        using var game = new HeadlessGame(new() { Seed = seed });
        LocalDataManager.Instance.PlayerName = "Ada";
        // Looks at the wallet as soon as it is made, so the game must exist first.
        var prices = new PriceWatch();
        foreach (var way in Places)
        {
            OpenEveryMode(game);
            // Winning levels may have changed the balances outside of play, so the comparison
            // starts afresh from here.
            prices.Look();
            foreach (var button in (string[])["LEVELS", .. way])
                Click(game, button);
            for (var action = 0; action < ActionsPerPlace; action++)
            {
                ActAtRandom(game, dice);
                prices.Check(done[^1]);
            }
            GoBackToTheMenu(game, string.Join(" ", way));
        }

        // Errors that the game logs instead of throwing would otherwise go unnoticed.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("Exception", StringComparison.Ordinal));
    }

    private void ActAtRandom(HeadlessGame game, Random dice)
    {
        // Asked anew for each action, since the last one may have changed the screen.
        var controls = game.Host.Clickables();
        if (controls.Count > 0 && dice.NextDouble() < ShareOfClicks)
        {
            var control = controls[dice.Next(controls.Count)];
            // Noted before the click, so that the list is complete even if the click throws.
            done.Add(control.Node.Path);
            game.Host.Click(control);
        }
        else
        {
            var key = Keys[dice.Next(Keys.Length)];
            done.Add(key.ToString());
            InputFeed.SetKey(key, true);
            // The upper bound is exclusive, so a key is held for 1 to 89 frames.
            game.RunFrames(dice.Next(1, 90));
            InputFeed.SetKey(key, false);
        }
        game.RunFrames(dice.Next(1, 60));
    }

    /// <summary>Presses Escape, then a way back if one is offered: a run pauses on Escape and is left by its menu button.</summary>
    private void GoBackToTheMenu(HeadlessGame game, string place)
    {
        List<string> steps = [];
        while (!IsAtTheMenu(game))
        {
            // Counts steps, not rounds. A round that also clicks a way back adds two, so four such
            // rounds use up the limit of 8.
            Assert.True(steps.Count < MostStepsBack, DescribeDeadEnd(game, place, steps));
            game.Host.Tap(Key.Escape);
            game.RunSeconds(1.5f);
            steps.Add("Escape");
            // The first entry of WaysBack that can be clicked wins. If there is none, the next
            // round tries Escape again.
            if (IsAtTheMenu(game) || WaysBack.FirstOrDefault(game.Host.CanClick) is not { } way)
                continue;
            game.Host.Click(way);
            game.RunSeconds(1.5f);
            steps.Add(way);
        }
    }

    private string DescribeDeadEnd(HeadlessGame game, string place, List<string> steps) =>
        $"""
            Stuck in {GameManager.Instance.uiState} after "{place}" and {string.Join(", ", done.TakeLast(20))}.
            Back by {string.Join(", ", steps)}.
            Shown: {string.Join(" | ", game.Host.VisibleTexts())}
            Clickable: {string.Join(", ", game.Host.Clickables().Select(control => control.Node.Path))}
            """;

    /// <summary>
    /// The state alone is not enough: the two buttons must also be clickable, which they may not be
    /// while a panel lies over the map.
    /// </summary>
    private static bool IsAtTheMenu(HeadlessGame game) =>
        GameManager.Instance.uiState == UiState.LevelSelection
        && game.Host.CanClick("LEVELS")
        && game.Host.CanClick("Settings");

    /// <summary>Opens every mode again, in case the player has started over.</summary>
    private static void OpenEveryMode(HeadlessGame game)
    {
        // Does nothing while the progress is still there, so only the first place, or one after a
        // reset, pays for winning levels.
        if (LevelDataManager.Instance.NumberOfLevelsCompleted < VeteransLevels)
            game.WinLevels(VeteransLevels);
        game.RunSeconds(1);
    }

    private static void Click(HeadlessGame game, string button)
    {
        if (button == "PLAY" && GameManager.Instance.uiState == UiState.Garage)
            ChooseAnOwnedCar(game);
        // Waits for the button, as screens may still be changing. If it does not come, the message
        // lists the texts that are shown.
        var isThere = game.Host.RunUntil(() => game.Host.CanClick(button));
        Assert.True(isThere, $"No \"{button}\" among: {string.Join(" | ", game.Host.VisibleTexts())}");
        game.Host.Click(button);
        game.RunSeconds(0.5f);
    }

    /// <summary>The garage may still show a car that the player looked at and does not own.</summary>
    private static void ChooseAnOwnedCar(HeadlessGame game)
    {
        const int MostCars = 30;
        // Stops as soon as PLAY can be clicked. It also gives up when there is no next car or
        // after 30 steps, and then Click reports the missing button.
        for (var step = 0; step < MostCars && !game.Host.CanClick("PLAY") && game.Host.CanClick("Next car"); step++)
        {
            game.Host.Click(game.Host.CanClick("MY CAR") ? "MY CAR" : "Next car");
            game.RunSeconds(0.5f);
        }
    }
}
