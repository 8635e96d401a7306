namespace Zorvakar.Game;

/// <summary>
/// Every few levels, offers a run in a car that the player does not own, for watching an ad. A lost run keeps the
/// car; any other end gives it back.
/// </summary>
public sealed class TestDrive : Component
{
    private const int LoadsBeforeFirstOffer = 3;
    private const int LoadsBetweenOffers = 2;
    private const int LoadsBetweenOffersOnceTaken = 5;

    private static readonly Car[] DefaultCarsForTestDrive =
    [
        Car.Demon,
        Car.Catalina,
        Car.Bluesmobile,
        Car.Delorean,
        Car.CoolRod,
        Car.Mercury,
        Car.Vette,
        Car.Pantera,
    ];

    private static int frequency;
    private static int nextAdIndex;
    private static int levelStartsCounter;

    /// <summary>The seconds of driving after which the offer leaves.</summary>
    public float AdAdShowTime = 1.5f;

    /// <summary>The paint job for each position of the car list; cars beyond it keep their stock paint.</summary>
    public int[] Paintjobs = [2, 0, 1, 0, 0, 0, 1, 0];

    private bool isShowingAdAd;
    private float adAdTimer;

    static TestDrive()
    {
        Reset();
        Runtime.WhenStopped(Reset);
    }

    public static bool IsTestDriving { get; set; }

    /// <summary>The car being tried or offered.</summary>
    public static Car TestDriveCar { get; set; }

    public static int TestDrivePaintjob { get; set; }

    public static Car[] CoolCarsForTestDrive =>
        PlayfabDataManager.Current?.TitleData?.TestDriveCars is { Count: > 0 } cars
            ? [.. cars]
            : DefaultCarsForTestDrive;

    public static bool AreLockedCarsLeftToTestDrive => LockedCars.Any();

    // The backend may list cars that this version of the game does not have.
    private static IEnumerable<Car> LockedCars =>
        CoolCarsForTestDrive.Where(car =>
            car is >= 0 and < Car.NumberOfCars && !CarDataManager.Instance.GetIsCarOpen(car)
        );

    private static string CarName => TestDriveCar.ToString().ToLowerInvariant();

    public static Car GetRandomTestDriveCar() => LockedCars.ToList() is [_, ..] cars ? Dice.Pick(cars) : Car.None;

    public static void StartTestDrive()
    {
        IsTestDriving = true;
        frequency = nextAdIndex = LoadsBetweenOffersOnceTaken;
        levelStartsCounter = 0;
    }

    public void EndTestDrive()
    {
        if (LevelController.Instance is { GameState: GameState.GameOver, GameResult: GameResult.Defeat })
            return;
        WithdrawOffer();
        IsTestDriving = false;
        TestDriveCar = Car.None;
    }

    public void CheckShouldShowAd()
    {
        if (IsTestDriving || GameManager.Instance.IsCup)
            return;

        // Accepting restarts the level, which in an event counts as a crash.
        if (!GameManager.Instance.IsEvent && TryOffer())
            return;
        isShowingAdAd = false;
        TellDisplayTwice(display => display.OnRewardedAdStartOfLevelInstaHides());
    }

    public void SetTestDriveAvailable()
    {
        var car = TestDriveCar = GetRandomTestDriveCar();
        TestDrivePaintjob = Paintjobs.ElementAtOrDefault(Array.IndexOf(CoolCarsForTestDrive, car));
        TellDisplayTwice(display => display.OnRewardedAdStartOfLevelAppears(car));
        isShowingAdAd = true;
        adAdTimer = 0;
        FirebaseAnalytics.SetTestDriveEvent($"offered_{CarName}");
    }

    public void OnAdWatched()
    {
        // The run may have ended, and taken the offer with it, while the ad was playing.
        if (TestDriveCar == Car.None)
            return;
        isShowingAdAd = false;
        StartTestDrive();
        GameUI.Current?.RestartPressed();
        FirebaseAnalytics.SetTestDriveEvent("watched");
        FirebaseAnalytics.SetTestDriveEvent($"watched_{CarName}");
    }

    protected override void OnStart()
    {
        var run = LevelController.Instance;
        Listen(run.OnLevelLoaded, CheckShouldShowAd);
        Listen(run.OnGameFinished, EndTestDrive);
        Listen(run.OnGameAborted, EndTestDrive);
        if (IronSourceManager.Current is { } ads)
            Listen(ads.OnTestDriveRewardAdWatched, OnAdWatched);
    }

    protected override void OnUpdate()
    {
        if (!isShowingAdAd || !LevelController.Instance.GameState.IsRunning())
            return;
        adAdTimer += Clock.Delta;
        if (adAdTimer > AdAdShowTime)
            WithdrawOffer();
    }

    private static void Reset()
    {
        IsTestDriving = false;
        TestDriveCar = Car.None;
        TestDrivePaintjob = 0;
        frequency = LoadsBetweenOffers;
        nextAdIndex = LoadsBeforeFirstOffer;
        levelStartsCounter = 0;
    }

    private bool TryOffer()
    {
        levelStartsCounter++;
        if (levelStartsCounter < nextAdIndex || !AreLockedCarsLeftToTestDrive)
            return false;

        var ads = IronSourceManager.Current;
        if (ads is not { IsTestDriveRewardedAdAvailable: true })
        {
            FirebaseAnalytics.SetTestDriveEvent(
                ads is { IsTestDriveRewardAdCapped: true } ? "capped" : "no_ad_available"
            );
            return false;
        }
        levelStartsCounter = 0;
        nextAdIndex = frequency;
        SetTestDriveAvailable();
        FirebaseAnalytics.SetTestDriveEvent("offered");
        return true;
    }

    private void WithdrawOffer()
    {
        if (isShowingAdAd)
            GameUI.Current?.OnRewardedAdStartOfLevelDisappears();
        isShowingAdAd = false;
    }

    // The panel may only come alive during this frame, and would then miss the first call.
    private void TellDisplayTwice(Action<GameUI> tell)
    {
        if (GameUI.Current is not { } display)
            return;
        tell(display);
        After(Wait.NextFrame, () => tell(display));
    }
}
