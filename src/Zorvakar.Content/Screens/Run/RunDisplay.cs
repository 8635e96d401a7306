/*
 * Creates the panels of a run, stacks them on one page and fills a GameUI component with the
 * nodes, labels and animators it works on. Panels know little of each other, and the links between
 * them are made here, by passing a node to a constructor or by listing it in a GameUI property.
 * Most panels that belong to a single moment start hidden. The page joins the scene last, when the
 * GameUI is complete.
 */
using static Zorvakar.Content.Kit;

namespace Zorvakar.Content;

/// <summary>Puts the panels of a run together, and hands them to the <see cref="GameUI"/>.</summary>
public static class RunDisplay
{
    public static void Build(Scene scene)
    {
        // The offers come before the fail panel, whose MORE button needs the ContinueOffer node.
        // The bonus card is likewise made before the result screen that places it, and its out
        // value is needed again for the GameUI.
        var driving = new DrivingDisplay();
        var pause = new PausePanel();
        var offers = new RunOffers();
        var fail = new FailPanel(offers.ContinueOffer);
        var results = ResultScreen.Build(RunOffers.BonusCard(out var bonus));
        // The test drive card is added inside the driving layer, so it goes out of view with that
        // layer. The offers' dialogs are separate children of the page and can show over another
        // panel, as the continue offer does when the fail panel opens it.
        var page = Page(
            "Run display",
            SortOrders.Game,
            Darkness(out var darkness),
            driving.Root.With(offers.TestDriveCard),
            Messages.Stack(out var lines).At(Anchor.Top, -200, -228),
            Messages.Banner(out var banner),
            Caption("Development build").At(Anchor.Bottom, 0, Margin).AsNode(out var watermark),
            ReplayPanel.Build().AsNode(out var replay),
            pause.Root,
            fail.Root,
            results,
            ContinuePanel.Build().AsNode(out var endlessContinue),
            EventPanels.CheckpointOffer().AsNode(out var eventCheckpoint).Hidden(),
            EventPanels.Result().As(out EventFinishedUI eventFinished).Hidden(),
            offers.Dialogs,
            LoadingScreens.LogoOverlay().AsNode(out var logo)
        );
        // The lists pair nodes with conditions of the level. In a racing level the place badge is
        // switched on while the coins and the target time are switched off, and an event or a cup
        // takes away both restart while driving and the garage button in the pause panel. A node
        // should stand under one condition only, which is why the panels offer a wrapper for each.
        // With a checkpoint at hand, the fail panel swaps Restart for Checkpoint.
        page.Add(
            new GameUI
            {
                GameOnUI = driving.Root,
                PauseUI = pause.Root,
                GoalReachedUI = results,
                FailUI = fail.Root,
                ReplayUI = replay,
                EndlessModePurgatoryUI = endlessContinue,
                EventFinishedUI = eventFinished,
                EventCheckpointUI = eventCheckpoint,
                StartSceneFadeUI = logo,
                StartDriveBlocksUI = darkness,
                DevWatermark = watermark,
                gameSuccessUI = results.Find<GameSuccessUI>(),
                pedalHandlerUi = driving.PedalHints,

                CoinsText = driving.Coins,
                GameTimeText = driving.Clock,
                RacingPositionText = driving.Place,
                CountdownText = driving.Countdown,
                TimeToBeatTitleText = driving.TargetTitle,
                TimeToBeatTimeText = driving.Target,
                CoinsCollectedParent = driving.CoinCounter,
                endlessChallengeUiHandler = driving.Challenges,
                activatedIfRacingLevel = [driving.PlaceBadge],
                dectivatedIfRacingLevel = [driving.CoinsUnlessRacing, driving.TargetUnlessRacing],
                deactivatedIfEventLevel = [driving.RestartUnlessEvent, pause.GarageUnlessEvent],
                deactivatedIfCupInProgress = [driving.RestartUnlessCup, pause.GarageUnlessCup],

                textScript = lines,
                animatedMessageInGame = banner,
                endlessChallengeDataSO = EndlessTexts.Data,

                activatedIfCheckPointAvailable = [pause.Checkpoint, fail.Checkpoint],
                dectivatedIfCheckPointAvailable = [fail.Restart],
                activatedIfCanBuyMoreCheckPoints = [fail.MoreContinues],
                CheckpointRetriesLeftTexts = [fail.ContinuesLeft],
                GameFailedRestartButton = fail.SecondRestart,
                CheckpointAdButton = offers.ContinueVideo,
                GetMoreContinuesUI = offers.ContinueOffer,
                SeasonPassStoreUI = offers.SeasonPassStore,
                SeasonPassReceivedUI = offers.SeasonPassReceived,

                SuccessBonusAdButton = bonus.Node,
                SuccessBonusAdConfirmationWindow = offers.BonusQuestion,
                successAdBonusScript = bonus,
                rewardReceivedScript = offers.Reward,
                adAtStartOfLevelAnimator = offers.TestDriveAnimator,
                RewardedAdStartOfLevelConfirmationWindow = offers.TestDriveQuestion,
                TestDriveCarNameText = offers.TestDriveName,
                carUiIconHandler = CarIcons.Handler,
                TestDriveCarImage = offers.TestDriveCar,
            }
        );
        // The challenge handler sits on the page beside the GameUI, so hiding the driving layer
        // does not hide the node it is on.
        scene.Add(page.Add(driving.ChallengeHandler));
    }

    /// <summary>
    /// The cover starts hidden, and its clip goes from full to clear in 0.5, quickly at first and
    /// slower towards the end. The caller gets only the animator, so whoever plays the clip must
    /// reach the cover through that.
    /// </summary>
    private static Element Darkness(out Animator animator) =>
        Box(UiColor.Ink)
            .Named("Darkness")
            .Fill()
            .Animated(
                out animator,
                cover => [new Clip("fadeFromBlack").Fade(cover, (0, 1), (0.5f, 0, Ease.EaseOutQuad))]
            )
            .Hidden();
}
