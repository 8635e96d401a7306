/*
 * Pictures the garage by playing the game up to it. Arrange starts a game, sets the purse, lets
 * Prepare change the data a view depends on, clicks PLAY, then selects the car from CarOf and
 * clicks through the captions from ClicksTo. Sheet does this for each view in turn, while Walls
 * arranges one and lets the camera circle. A new view is therefore an enum member plus entries in
 * those three methods where it departs from the default.
 */
using Zorvakar.Services;

namespace Zorvakar.Workshop;

internal sealed class GarageShots : IShotList
{
    private const float SecondsOfLogo = 2.5f;
    private const int TileWidth = 480;

    private enum View
    {
        Owned,
        Locked,
        KeyCar,
        Hidden,
        Bus,
        BuyCar,
        Bought,
        TooDear,
        TestDrive,
        Capped,
        NewCar,
        OneCar,
        Engine,
        Exhaust,
        Spoiler,
        Tires,
        Paint,
        BuyPart,
        Settings,
    }

    public IEnumerable<Shot> Shots =>
        [
            new("garage", "The garage: [view] [seconds]", studio => Arrange(studio, studio.Choice(0, View.Owned))),
            new("garages", "Every view of the garage", Sheet),
            new("workshop", "Each wall of the garage's workshop", Walls),
        ];

    private static void Sheet(Studio studio)
    {
        foreach (var view in Enum.GetValues<View>())
        {
            Arrange(studio, view);
            // The height follows the screen's shape: at 16:9 a width of 480 gives 270.
            studio.AddTile(TileWidth, (int)(TileWidth / Screen.Aspect));
        }
    }

    private static void Walls(Studio studio)
    {
        const int walls = 8;
        var host = Arrange(studio, View.Owned);
        for (var wall = 0; wall < walls; wall++)
        {
            studio.AddTile();
            // Waits for an eighth of a turn, 45 degrees: at 9 degrees a second that takes 5
            // seconds.
            host.RunSeconds(360f / walls / GarageUI.Instance.orbit.AutoRotatingSpeed);
        }
    }

    private static HeadlessHost Arrange(Studio studio, View view)
    {
        var host = studio.Start(() => new HeadlessGame(), game => game.Host).Host;
        (PlayfabDataManager.Instance.Coins, PlayfabDataManager.Instance.Gems) = (12450, 86);
        // Runs once the game's services exist, but before PLAY, so that the garage opens on the
        // changed data.
        Prepare(view);
        host.RunSeconds(SecondsOfLogo);
        host.Click("PLAY");
        host.RunSeconds(0.5f);
        // Null leaves the car with which the garage opens.
        if (CarOf(view) is { } car)
            GarageUI.Instance.OnCarSelectionButtonClicked(car);
        host.RunSeconds(0.5f);
        foreach (var button in ClicksTo(view))
        {
            host.Click(button);
            // Gives the next button time to appear before it is clicked.
            host.RunSeconds(0.5f);
        }
        // Moves the pointer off the last button, which might otherwise be drawn as hovered.
        InputFeed.MovePointer(Vector2.Zero);
        host.RunSeconds(studio.Number(1, 0.5f));
        return host;
    }

    private static void Prepare(View view)
    {
        // A daily cap of 0 means that no advertisement for a test drive is left.
        if (view == View.Capped)
            Runtime.Service<StandInAdNetwork>().DailyCaps[IronSourceManager.RewardedTypeTestDriveGarage] = 0;
        if (view == View.NewCar)
            PlayfabDataManager.Instance.PlayerData.SecretCollectibles["0"] = [.. Enumerable.Range(0, 25)];
        // Level 0 is made to allow a single car; if its data is absent the view stays as it would
        // be without this.
        if (view == View.OneCar && LevelDataManager.Instance.GetLevelData(0) is { } level)
            (level.RecommendedCar, level.RecommendedCarIsOnlyPossibleCar) = (Car.Charger, true);
    }

    private static Car? CarOf(View view) =>
        view switch
        {
            View.Locked or View.BuyCar or View.Bought or View.TestDrive => Car.Camaro,
            View.KeyCar => Car.Fastback,
            View.Hidden => Car.Monster,
            View.Bus or View.TooDear => Car.Schoolbus,
            _ => null,
        };

    /// <summary>
    /// Captions are clicked in order and must match those on the screen. BuyCar stops after the
    /// first Buy, while Bought clicks it again to confirm.
    /// </summary>
    private static string[] ClicksTo(View view) =>
        view switch
        {
            View.BuyCar or View.TooDear => ["Buy"],
            View.Bought => ["Buy", "Buy"],
            View.TestDrive => ["TEST DRIVE"],
            View.Engine => ["Engine", "Next part", "Next part"],
            View.Exhaust => ["Exhaust", "Next part"],
            View.Spoiler => ["Spoiler", "Next part"],
            View.Tires => ["Tire", "Next part"],
            View.Paint => ["Paintjob", "Next part"],
            View.BuyPart => ["Engine", "Next part", "Buy"],
            View.Settings => ["Settings"],
            _ => [],
        };
}
