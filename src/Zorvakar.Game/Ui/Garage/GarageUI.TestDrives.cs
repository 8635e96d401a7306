/*
 * Offers a run in a locked car in return for watching an ad. The button opens a confirmation,
 * agreeing asks for the ad, and a watched ad fills in TestDrive and drives out. SetCar has the
 * button, the marks on the strip and the notice worked out again at each redraw.
 */
namespace Zorvakar.Game;

// A run in a locked car, for watching an ad.
public sealed partial class GarageUI
{
    public required Node TestDriveButton;
    public required UiWindow TestDriveAreYouSureUIWindow;
    public required Node TestDriveNotificationIfOffline;
    public required Node TestDriveNotificationIfAdCapped;

    public IReadOnlyList<Car> CarsAvailableForTestDrive =
    [
        Car.Camaro,
        Car.Impala,
        Car.Mustang,
        Car.Pickup,
        Car.Fastback,
        Car.Roadrunner,
    ];

    private bool testDriveNotificationShown;

    public Node TestDriveAreYouSureUI => TestDriveAreYouSureUIWindow.Node;

    public void OnTestDriveButtonPressed()
    {
        var name = CarType.GetName();
        TestDriveAreYouSureUIWindow.SetupUiWindow(
            $"Test drive {name}?",
            "Daily test drives available!",
            $"Watch an ad \nto test drive {name}?"
        );
        TestDriveAreYouSureUI.Active = true;
    }

    public void OnTestDriveAdAgreedUpon()
    {
        TestDriveAreYouSureUI.Active = false;
        IronSourceManager.Current?.TryToShowTestDriveGarageRewardedAd();
    }

    /// <summary>
    /// TestDrive is filled in before DriveOut so that it is ready when the run begins.
    /// Save.CurrentCar is left alone, so the player's own choice of car is kept.
    /// </summary>
    private void OnTestDriveAdSuccessfullyWatched()
    {
        (TestDrive.TestDriveCar, TestDrive.TestDrivePaintjob, TestDrive.IsTestDriving) = (CarType, 0, true);
        FirebaseAnalytics.SetTestDriveGarageEvent("watched");
        FirebaseAnalytics.SetTestDriveGarageEvent($"watched_{CarType.ToString().ToLowerInvariant()}");
        DriveOut();
    }

    /// <summary>
    /// A missing ad manager fails the last test, so no car is then on offer.
    /// </summary>
    private bool CanTestDrive(Car car) =>
        CarsAvailableForTestDrive.Contains(car)
        && !Catalogue.GetIsCarOpen(car)
        && !Catalogue.GetCarIsHidden(car)
        && !Game.IsCup
        && IronSourceManager.Current is { IsTestDriveGarageRewardedAdAvailable: true };

    private void CheckIfWeShouldShowTestDriveButton()
    {
        TestDriveButton.Active = CanTestDrive(CarType);
        // The pairing relies on BuildCarStrip adding one button for each car in the order of
        // CarTypes.
        foreach (var (button, car) in carSelectionButtonUIs.Zip(CarTypes))
            button.SetTestDriveAvailable(CanTestDrive(car));
        // The flag is set only when a notice is really shown, so a redraw that finds no reason
        // leaves a later one free to show it.
        if (!testDriveNotificationShown && !Game.IsCup && WhyNoTestDrives() is { } notice)
            notice.Active = testDriveNotificationShown = true;
    }

    /// <summary>
    /// A missing or uninitialized manager counts as offline, and this is settled before the cap is
    /// looked at.
    /// </summary>
    private Node? WhyNoTestDrives() =>
        IronSourceManager.Current switch
        {
            null or { IsInitialized: false } => TestDriveNotificationIfOffline,
            { IsTestDriveGarageRewardAdCapped: true } => TestDriveNotificationIfAdCapped,
            _ => null,
        };
}
