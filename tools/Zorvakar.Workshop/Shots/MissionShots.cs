/*
 * Arranges the screens of the endless mode, singly or all on one sheet. Each view starts a new
 * game with the levels completed; most then play a run that stops at the moment wanted, while the
 * introduction and the offline screen go straight to the mode's menu. The records need both: a run
 * is driven, lost and given up, and the mode is then opened from the main menu.
 */
using Zorvakar.Services;

namespace Zorvakar.Workshop;

/// <summary>Pictures of the endless mode's screens.</summary>
internal sealed class MissionShots : IShotList
{
    private enum View
    {
        Introduction,
        Offline,
        Records,
        Driving,
        AdOffer,
        GemOffer,
        Result,
    }

    public IEnumerable<Shot> Shots =>
        [
            new(
                "mission",
                $"a screen of the endless mode: [{string.Join('|', Enum.GetNames<View>()).ToLowerInvariant()}]",
                studio => Arrange(studio, studio.Choice(0, View.Records))
            ),
            new("missions", "a contact sheet of the endless mode's screens: [tile width] [tile height]", ArrangeSheet),
        ];

    private static void ArrangeSheet(Studio studio)
    {
        studio.Columns = 2;
        foreach (var view in Enum.GetValues<View>())
        {
            // Every view starts a game of its own, which ends the one before it, so nothing that a
            // view changes in its game's objects is meant to carry over to the next tile.
            Arrange(studio, view);
            studio.AddTile((int)studio.Number(0, 640), (int)studio.Number(1, 360));
        }
    }

    private static void Arrange(Studio studio, View view)
    {
        // Services are handed over at construction, so the missing backend is in place before the
        // game first asks for one.
        var options = new HeadlessOptions { Services = view == View.Offline ? [new NoBackend()] : [] };
        var game = studio.Start(() => new HeadlessGame(options), started => started.Host);
        game.CompleteLevels().RunSeconds(2.5f);
        if (view is not (View.Introduction or View.Offline))
            ArrangeRun(game, view);
        if (view is View.Introduction or View.Offline or View.Records)
        {
            MainMenuUI.Instance.mainMenuSidebar.OnEndlessModeButtonPressed();
            game.RunSeconds(2);
        }
    }

    private static void ArrangeRun(HeadlessGame game, View view)
    {
        Drive(game);
        if (view == View.Driving)
            return;
        // With the daily cap for respawn ads at 0 and 50 gems in hand, gems are the way left to
        // continue. Both must be set before the crash below, which brings up the offer.
        if (view == View.GemOffer)
        {
            PlayfabDataManager.Instance.Gems = 50;
            Runtime.Service<StandInAdNetwork>().DailyCaps[IronSourceManager.RewardedTypeRespawn] = 0;
        }
        LevelController.Instance.PlayerCar!.SetDead(FailReason.Crash);
        game.RunSeconds(6);
        // Without this press the offer stays on the screen, which is what the two offer views
        // want. The records view passes through the result on its way to the menu, where Arrange
        // takes over.
        if (view is View.Result or View.Records)
            game.Press("GIVE UP").RunSeconds(6);
        if (view == View.Records)
            game.Press("MENU");
    }

    /// <summary>Drives on a nearly empty tank until a canister is close, with one challenge done.</summary>
    private static void Drive(HeadlessGame game)
    {
        const float closeBy = 12;
        GameManager.Instance.ForceToEndlessMode();
        game.OpenLevel(0).RunSeconds(1);
        Missions.Set(challengeType.distance, challengeType.stayGrounded, challengeType.doubleFlip);
        var driver = new EndlessDriver(game);
        driver.DriveUntil(() =>
        {
            // The condition also sets the tank, at every check, so the fuel is held near 20
            // however long the search for a canister takes, and the drive doesn't end for want of
            // it.
            EndlessGasManager.Instance.gasCurrent = 20;
            return Stage
                .FindAll<EndlessGasPickUp>()
                .Any(can => can.IsShown && Vector3.Distance(can.Node.Position, driver.Car.Position) < closeBy);
        });
    }
}
