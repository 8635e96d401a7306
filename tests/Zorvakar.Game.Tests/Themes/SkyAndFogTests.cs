/*
 * Checks the sky, sun, fog and menu cameras as a player moves between menu and levels. Each test
 * opens the menu or a small sketched track, lets time pass or drives the car to a point, and
 * compares the global Atmosphere, the lights and the sky's material with the values of the theme.
 * Transitions take time, so where a test reads a value matters: shortly after the change for a
 * blend, later for its result. The last test needs no game, only a bare host.
 */
namespace Zorvakar.Game.Tests;

public sealed class SkyAndFogTests
{
    /// <summary>
    /// The menu and sketches without a theme of their own are expected to show this mood.
    /// </summary>
    private static readonly Mood Desert = Content.Themes.Of(Theme.Arizona).Day;

    private static SkyRenderer Sky => Stage.FindTagged(SkyboxManager.SkyTag).Single().Require<SkyRenderer>();

    [Fact]
    public void ALevelHasItsOwnAirAndLightAndTheMenuGetsItsOwnBack()
    {
        var city = Content.Themes.Of(Theme.City).Day;
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(50), theme: Theme.City));
        Assert.Equal((city.Haze, city.SkyLight, city.Sunlight), Seen());

        game.OpenMenu();
        // The menu's air eases in, so its values are exact only after a pause.
        game.RunSeconds(2);

        Assert.Equal((Desert.Haze, Desert.SkyLight, Desert.Sunlight), Seen());
        // Single throws unless exactly one light is active, so this also checks that the level's
        // sun and the menu's never shine together.
        static (Color, Color, Color) Seen() =>
            (Atmosphere.FogColor, Atmosphere.AmbientSky, Light.All.Single(light => light.IsActiveAndEnabled).Color);
    }

    [Fact]
    public void ALevelsLowSunOutlastsAContinueAndARestartAndTheBaseSunComesBackAfterIt()
    {
        using var game = new HeadlessGame();
        var sun = Stage.FindNamed(FogParameters.SunName)!.Require<Light>();
        // Has to be read before the level opens, because the level changes this same light.
        var before = Seen();
        var bearing = Content.Themes.Of(Theme.Spanish_Countryside).Day.LightAngles.Y;
        // The height of 12 degrees and the strength of 1.6 come from the track's LowSun call; the
        // compass direction stays that of the theme.
        var low = (1.6f, Quaternion.Euler(new Vector3(12, bearing, 0)) * Vector3.Forward);
        game.OpenLevel(LevelTrial.Install(new Sketch(Lay, theme: Theme.Spanish_Countryside)));

        var driver = new Driver(game);
        // The checkpoint stands at 60 metres, so at 80 the car has passed it and can continue from
        // there after the crash.
        driver.DriveUntil(() => driver.Car.Node.Position.X > 80);
        AssertLit(low);
        driver.CrashAndContinue();
        AssertLit(low);
        GameManager.Instance.RestartLevel();
        game.AwaitLevel().RunSeconds(1);
        AssertLit(low);

        game.OpenMenu();
        game.RunSeconds(1);
        AssertLit(before);

        static void Lay(TrackBuilder track) => track.LowSun(12, 1.6f).Straight(60).Checkpoint().Straight(200);
        (float, Vector3) Seen() => (sun.Intensity, sun.Node.Forward);
        // Directions are compared by distance because turning a node leaves small rounding errors.
        void AssertLit((float Intensity, Vector3 Forward) expected)
        {
            Assert.Equal(expected.Intensity, sun.Intensity);
            Assert.True(
                Vector3.Distance(expected.Forward, sun.Node.Forward) < 0.001f,
                $"The sun points {sun.Node.Forward}"
            );
        }
    }

    [Fact]
    public void TheSkySlidesByItselfWhenOverriddenAndOtherwiseTravelsWithTheCar()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Slope(80, 10).Straight(80)));
        SkyboxManager.Instance.SetSkyboxOverrided(true, speed: 2);
        game.RunSeconds(1);
        // A speed of 2 for one second moves the offset by -2, whatever the car does.
        Assert.Equal(-2, Sky.Material["_Offset"], 0.01f);

        SkyboxManager.Instance.SetSkyboxOverrided(false, 0);
        var driver = new Driver(game);
        driver.DriveUntil(() => driver.Car.Node.Position.X > 120);

        // Without the override the offset follows the road at -0.001 per metre, so 120 metres give
        // -0.12. The -2 from before must not be carried over.
        Assert.Equal(-0.12f, Sky.Material["_Offset"], 0.002f);
        // The sky moves along with the car, which is now on the level stretch 10 metres up. The
        // tolerance covers how far the car overshoots 120 in its last frame.
        Assert.True(Vector3.Distance(new(120, 10, 0), Sky.Node.Position) < 1.5f);
    }

    [Fact]
    public void AFogZoneTakesOverAtOnceAndEasesBackAfterTheCarHasLeft()
    {
        using var game = LevelTrial.Open(new Sketch(Lay));
        var driver = new Driver(game);

        // Stops at the first change of any size. As the zone switches at once, the values must
        // already be the final ones; an easing fog would be caught halfway.
        driver.DriveUntil(() => Atmosphere.FogEnd != Desert.HazeEnd);
        Assert.Equal((60, Color.Black, Color.Black), (Atmosphere.FogEnd, Atmosphere.FogColor, Camera.Main!.Background));
        driver.DriveUntil(() => Atmosphere.FogEnd != 60);
        // Just after the car leaves, the fog may have moved only a little from 60. A jump straight
        // back to the desert's distance would fail here.
        Assert.InRange(Atmosphere.FogEnd, 60, 70);
        game.RunSeconds(1.1f);
        Assert.Equal((Desert.HazeEnd, Desert.Haze), (Atmosphere.FogEnd, Camera.Main.Background));

        static void Lay(TrackBuilder track)
        {
            var zone = track.Straight(40).Place("Fog");
            zone.Add(BoxCollider.Trigger(new Vector3(20)));
            zone.Add(
                new FogChanger
                {
                    fogColor = Color.Black,
                    endDistance = 60,
                    inTransitionImmediate = true,
                }
            );
            track.Straight(120);
        }
    }

    [Fact]
    public void DrivingTurnsDayIntoNightAndDrivingBackUndoesIt()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(50), time: TimeOfDay.Nightfall));
        var cycle = Stage.Find<TimeController>()!;
        var car = LevelController.Instance.PlayerCar!.Node;
        // Waits for the run to start, so that the start position is taken from a car that is ready
        // to drive.
        new Driver(game).DriveUntil(() => LevelController.Instance.GameState == GameState.Running);
        // Each metre counts as 1800 seconds, half an hour, in which the sun turns 7.5 degrees.
        // From 150 degrees at 1 metre it reaches 180 at 5 metres and 201.75 at 7.9.
        cycle.timeMultiplier = 1800;
        var start = car.Position;

        (float Metres, float SunAngle, float Night)[] journey =
        [
            (1, 150, 0),
            (5, 180, 0.5f),
            (7.9f, 201.75f, 0.983f),
            (2.1f, 158.25f, 0.017f),
        ];
        foreach (var (metres, sunAngle, night) in journey)
        {
            // Every distance is measured from the start, not from the step before, so the last row
            // takes the car back from 7.9 to 2.1 metres.
            car.Position = start + Vector3.Right * metres;
            // Stops the car, so it does not roll on from its new place during the two frames that
            // follow.
            car.Get<CarController>()!.RB.Halt();
            game.Host.RunFrames(2);
            Assert.Equal(sunAngle, cycle.SunAngle, 0.5f);
            Assert.Equal(night, Sky.Material["_LerpValue"], 0.02f);
            Assert.Equal(sunAngle > 200, cycle.sunLight.Intensity == 0);
        }
        // The day cycle brings its own sun, so the base sun has to be gone during the level and
        // back in the menu.
        Assert.Null(Stage.FindNamed(FogParameters.SunName));

        game.OpenMenu();
        game.RunSeconds(0.1f);
        Assert.NotNull(Stage.FindNamed(FogParameters.SunName));
    }

    [Fact]
    public void EachMenuSectionHasItsOwnCameraAndEasesToItsOwnFog()
    {
        using var game = new HeadlessGame();
        var menu = MenuEnvironment.Instance;
        game.RunSeconds(2);

        menu.mainMenuStateHandler.SwitchToSection(MainMenuSection.STORE);
        game.RunSeconds(0.6f);
        // While the store is open, the only virtual camera found must belong to it, even though
        // the picture is still blending.
        Assert.True(Assert.Single(menu.Node.FindAll<VirtualCamera>()).Node.IsWithin(menu.StoreCamera));
        Assert.True(menu.Node.Find<CameraDirector>()!.IsBlending);
        // Partway through, the green must lie clearly between both fogs. This works only while the
        // store's fog is greener than the desert's.
        Assert.InRange(Atmosphere.FogColor.G, Desert.Haze.G + 0.01f, menu.StoreFogSO.fogColor.G - 0.01f);
        game.RunSeconds(1);
        Assert.Equal(menu.StoreFogSO.fogColor, Atmosphere.FogColor);

        GameManager.Instance.ToggleGarage(true);
        game.RunSeconds(2);
        Assert.Empty(menu.Node.FindAll<VirtualCamera>());
        Assert.Equal(menu.GarageFogSO.endDistance, Atmosphere.FogEnd);
    }

    [Fact]
    public void ARollingBandSendsItsLastPieceToTheFront()
    {
        using var host = new HeadlessHost();
        var band = new Node("Band");
        for (var i = 0; i < 4; i++)
            band.Child("Piece", Vector3.Right * 10 * i);
        band.Add(new RollingEnvironment { MovingSpeed = 12 });
        Stage.Main.Add(band);

        host.RunSeconds(1);

        // After one second at speed 12 the pieces from 0, 10, 20 and 30 stand at -12, -2, 8 and
        // 18. The rearmost is then put 10 ahead of the front one, at 28, but keeps its place in
        // the list of children.
        Assert.Equal([28, -2, 8, 18], band.Children.Select(piece => Scalar.RoundToInt(piece.Position.X)));
    }
}
