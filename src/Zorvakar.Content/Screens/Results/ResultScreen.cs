/*
 * Builds the results screen in three stages: widgets common to several result kinds, then the
 * kinds themselves, then the backdrop around them. The common labels, star handler and button
 * animator travel to the kind builders in one ResultScreenParts. The kinds share one panel,
 * between the stars above and the stats below, and start hidden. A GameSuccessUI component added
 * to the finished screen receives the nodes and labels, so a widget added here does nothing for it
 * until it is also assigned there.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>The screen at the end of a run: one panel for every kind of result, and the buttons below it.</summary>
internal static class ResultScreen
{
    /// <summary>
    /// The bonus card's position is worked out from this width too, so changing it moves the card
    /// along with the panel's edge.
    /// </summary>
    private const float PanelWidth = 740;

    public static Element Build(Element bonusCard)
    {
        var stars = ResultStars.Build(out var starHandler, out var prize, out var prizeAmount);
        var stats = new ResultStats();
        var buttons = new ResultButtons();
        var trainTime = Number("0.00", 28);
        var panel = TitledPanel("", PanelWidth).Gap(10).At(Anchor.Center, 0, 0);
        // The title label must be looked up now, while the panel holds only what TitledPanel made.
        // The level's code and name are labels as well and join the panel further down.
        var shared = new ResultScreenParts
        {
            TitleText = panel.Find<Label>(),
            levelSuccessStarHandler = starHandler,
            GameSuccressUiMainAnimator = buttons.Animator,
            NextButtonText = buttons.NextCaption,
            RestartButtonText = buttons.RestartCaption,
            FlipCoinBonusAmountText = stats.FlipCoins,
            TimeCounterGeneralText = trainTime.Find<Label>(),
        };
        // The order here becomes the order of levelSuccesses below, because Select keeps it. Only
        // the train race gets the trainTime element to place, while its label reaches the other
        // builders that take the shared parts.
        Element[] kinds =
        [
            GoalResults.CoinsAndTime(shared),
            GoalResults.TrainRace(shared, trainTime),
            RaceResults.Build(shared, out var raceTable, out var raceRows),
            CupResultsPanel.Build(shared),
            EndlessResults.Build(shared),
        ];
        panel
            .With(
                Row(Heading("", 24).Tint(UiColor.Gold).As(out Label code), Heading("", 24).As(out Label name)).Gap(10),
                stars
            )
            .With(kinds)
            .With(stats.Root);

        // The bonus card hangs on a frame without size at 740 / 2 + 130 = 500 from the centre,
        // which is 130 beyond the panel's right edge.
        var screen = Backdrop(
            Layer("Rays", Sunburst(1500, Color.Hex(0xFFE9B0, 0.5f))).FadesIn(0.15f).AsNode(out var rays),
            panel.PopsIn(0.1f),
            Layer("Skip")
                .Keys(Key.Enter, Key.Space)
                .OnClick(() => GameUI.Instance.gameSuccessUI.OnSkipLevelSuccessPhase()),
            Frame(0, 0, bonusCard).At(Anchor.Center, PanelWidth / 2 + 130).AsNode(out var bonusPlace),
            buttons.Root,
            ExperienceCounter.Build(UiState.InGame).At(Anchor.TopLeft, Margin, -12),
            Balances().At(Anchor.TopRight, -Margin, -Margin).SlidesIn(0, 80)
        );
        // Collecting the LevelSuccess of each kind also hides that kind, and the spread does so at
        // once, so the panel starts with none of them showing. Each kind builder must therefore
        // return an element in which a LevelSuccess can be found.
        return screen
            .Named("Results")
            .Tint(UiColor.Ink.WithAlpha(0.32f))
            .Add(
                new GameSuccessUI
                {
                    levelSuccesses = [.. kinds.Select(kind => kind.Hidden().Find<LevelSuccess>())],
                    raceTable = raceTable,
                    endlessChallengeDataSO = EndlessTexts.Data,
                    ButtonWatchAdGO = bonusPlace,
                    StarHandlerGO = stars,
                    ThreeStarPriceGO = prize,
                    threeStarPriceAmountText = prizeAmount,
                    StatFieldFlipCoinsGO = stats.FlipField,
                    StatFieldRecord = stats.Root,
                    FlipBonusGO = stats.FlipBonus,
                    PersonalBestTimeGO = stats.Best,
                    newRecordSetParent = stats.NewRecord,
                    finishTimeText = stats.FinishTime,
                    recordTimeInLevelText = stats.BestTime,
                    RacingLevelUiParts = [raceRows],
                    NonRacingLevelUiParts = [stats.Finish],
                    NavigationButtons = buttons.All,
                    VictoryUiParts = [buttons.NextPlace, rays],
                    levenNumberText = code,
                    levelNameText = name,
                }
            );
    }

    private static Element Balances() =>
        Row(Counter(Art.Coin, "0", 180).As(out Label coins), Counter(Art.Gem, "0", 150).As(out Label gems))
            .Add(new ResultBalances { Coins = new(Currency.Coin, coins), Gems = new(Currency.Gem, gems) });
}
