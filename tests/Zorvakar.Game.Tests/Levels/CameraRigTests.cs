/*
 * Checks which virtual camera is live at each stage of a level or replay, and what the picture
 * then shows. LevelTrial opens a small sketched track, a Driver moves the car along it, and the
 * rig's director tells which camera has taken over and whether it blends or cuts. The driven cases
 * go in order: the opening sweep or flight, the chase camera, then any zone on the way. Replay
 * cases hand the rig an object to follow instead of a driven car.
 */
namespace Zorvakar.Game.Tests;

public sealed class CameraRigTests
{
    private static CameraController Rig => CameraController.Instance;

    private static CameraDirector Director => Rig.Node.Require<CameraDirector>();

    [Fact]
    public void TheSweepGivesWayToAChaseThatShowsTheCarAndTheRoadAhead()
    {
        using var game = LevelTrial.Open(
            new Sketch(track => track.Straight(150).Hill(120, 8).Jump(25, drop: 10).Curve(70, -80).Curve(70, 80))
        );
        var driver = new Driver(game);
        game.RunSeconds(1);
        Assert.Same(Rig.CartCamera, Director.Live);

        driver.DriveUntil(() => LevelController.Instance.GameTime > 2);
        Assert.Same(Rig.ForwardCamera, Director.Live);
        Assert.False(Rig.CartCamera.Node.Active);
        // Stopping 60 m before the goal keeps the point ahead on the track for speeds up to 40,
        // since 1.5 * 40 = 60.
        while (!driver.IsOver && driver.Distance < driver.Site.GoalDistance - 60)
        {
            driver.RunFrame();
            // The road is sampled where the car will be in one and a half seconds. At speed 20
            // that is 30 m further along the main route.
            var ahead = driver.Site.Main.At(driver.Distance + 1.5f * driver.Car.Velocity.Length()).Pose.Position;
            Assert.True(IsOnScreen(driver.Car.Position), $"The car is out of sight at {driver.Distance} m.");
            Assert.True(IsOnScreen(ahead), $"The road ahead is out of sight at {driver.Distance} m.");
        }
        Assert.True(driver.Car.IsAlive);
    }

    [Fact]
    public void TheSweepKeepsTheStartGateOutOfAWidePictureNearTheLens()
    {
        using var game = LevelTrial.Open(
            new Sketch(track => track.Straight(60)),
            options: new() { ScreenSize = new(3840, 1080) }
        );
        var gate = Stage.FindAll<MeshRenderer>().Single(renderer => renderer.Node.Name == "Start gate");
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            var lens = Camera.Main!.Node.Position;
            foreach (var vertex in gate.Mesh!.Positions)
            {
                var point = gate.Node.ToWorldPoint(vertex);
                // Only points within 5 units of the lens count. The gate may be seen from afar,
                // but must not fill the edge of the picture as the camera passes it.
                if (Vector3.Distance(point, lens) < 5)
                    Assert.False(IsInPicture(point), $"The gate stands beside the lens in frame {frame}.");
            }
            game.RunFrames(1);
        }
        // The sweep has to be live still, or the frames above would have judged some other camera.
        Assert.Same(Rig.CartCamera, Director.Live);
    }

    [Fact]
    public void AZoneTakesOverAndAContinueCutsBackWithoutShakeOrSweep()
    {
        using var game = LevelTrial.Open(
            new Sketch(track => track.Straight(30).Checkpoint().Straight(90).Straight(80).SideView().Straight(90))
        );
        var driver = new Driver(game);
        var zone = driver.Site.Node.Find<CameraZone>()!;
        game.RunFrames(3);
        // Both values are noted before the crash, because the continue changes them for a while to
        // make a hard cut. The damping is read from the backward camera and later compared with
        // the forward one, so the two must share it.
        var (blendTime, damping) = (Director.BlendTime, Rig.BackwardCamera.AimDamping);
        Assert.True(driver.DriveUntil(() => Director.Live == zone.Cam));
        Assert.Equal(zone.CustomEnterTime, Director.BlendTime);
        // The shake is started just before the crash, so it would still be running after the
        // continue if nothing stopped it. The gain of 0 shows that it was ended.
        Rig.ShakeCamera(20, 10);

        driver.CrashAndContinue();
        game.RunFrames(1);
        // A single frame after the continue the chase camera must be live with no blend, so the
        // player never watches a slow move back from the zone.
        Assert.Equal((Rig.ForwardCamera, false, 0), (Director.Live, Director.IsBlending, zone.Cam.Noise!.Gain));
        Assert.True(IsOnScreen(driver.Car.Position));

        game.RunSeconds(1.2f);
        // The cut is only for the moment of the continue. After 1.2 seconds the usual blend time
        // and damping are back, and the zone can take over as before.
        Assert.Equal((blendTime, damping), (Director.BlendTime, Rig.ForwardCamera.AimDamping));
        Assert.True(driver.DriveUntil(() => Director.Live == zone.Cam));
        Assert.True(driver.DriveUntil(() => !zone.Cam.Node.Active));
    }

    [Fact]
    public void ACutViewFilmsTheTakeOffFromOnePlaceAndTheLandingFromAnotherAfterEveryContinueToo()
    {
        Vector3 first = new(30, 7, -24),
            second = new(24, 9, 12);
        using var game = LevelTrial.Open(
            new Sketch(track => track.Straight(30).Checkpoint().Straight(80).Jump(20).CutView(first, second))
        );
        var driver = new Driver(game);
        var camera = driver.Site.Node.Find<CameraZone>()!.Cam;
        var places = driver.Site.Node.FindNamed("Camera places")!.Children.ToList();
        bool IsAt(int place) => Vector3.Distance(camera.Node.Position, places[place].Position) < 0.01f;

        // The second round starts from a continue. It fails if the camera still stands at the
        // second place, where the first round left it.
        for (var run = 0; run < 2; run++)
        {
            Assert.True(driver.DriveUntil(() => Director.Live == camera));
            Assert.True(IsAt(0));
            Assert.True(driver.DriveUntil(() => IsAt(1)));
            Assert.Same(camera, Director.Live);
            // The change of place comes while the car is in the air, so take-off and landing are
            // each filmed whole.
            Assert.False(driver.Car.IsAnyWheelOnGround);
            driver.CrashAndContinue();
        }
    }

    [Fact]
    public void ACrowdTurnsItsFacesToTheCameraWhereverItGoes()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(80).Crowd().Straight(60)));
        var driver = new Driver(game);
        var spectators = driver.Site.Node.FindAll<BilboardingSprite>().Select(each => each.Node).ToList();
        foreach (var distance in (float[])[40, 100, 150])
        {
            Assert.True(driver.DriveUntil(() => driver.Distance > distance));
            var lens = Camera.Main!.Node.Position;
            // For unit vectors a dot product above 0.999 means less than about 2.6 degrees off.
            // The face looks along its negative forward axis, hence the minus sign.
            Assert.All(
                spectators,
                face => Assert.True(Vector3.Dot(-face.Forward, (lens - face.Position).Normalized) > 0.999f)
            );
        }
    }

    [Fact]
    public void ALevelsOwnOpeningReplacesTheSweep()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(120).OpeningFlight()));
        var driver = new Driver(game);
        game.RunFrames(2);
        // The flight starts over 80 units from the car and must end within 5 to 25 of it, close
        // enough for the chase camera to take over.
        Assert.True(Vector3.Distance(Rig.Node.Position, driver.Car.Position) > 80);

        game.RunSeconds(3);
        Assert.InRange(Vector3.Distance(Rig.Node.Position, driver.Car.Position), 5, 25);
        Assert.True(driver.DriveUntil(() => Director.Live == Rig.ForwardCamera));
    }

    /// <summary>
    /// The limit lies between these speeds: at 3 backwards the view stays forward, at 7 it turns
    /// round.
    /// </summary>
    [Theory]
    [InlineData(-3, true)]
    [InlineData(-7, false)]
    public void OnlyBriskReversingTurnsTheCameraRound(float speed, bool isForward)
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(50)));
        LevelController.Instance.StartImmediately();
        game.RunSeconds(1);
        var car = LevelController.Instance.PlayerCar!;
        // Both bodies get the same velocity, so that the car moves off as one.
        car.RB.Velocity = car.wobblyBody.Velocity = car.Forward * speed;
        game.RunSeconds(0.3f);
        Assert.Same(isForward ? Rig.ForwardCamera : Rig.BackwardCamera, Director.Live);
    }

    [Fact]
    public void TheReplayLensFollowsTheSpeedAndHoldsWhilePaused()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(50)));
        var replayed = Stage.Main.Add("Replayed");
        replayed.Add(new MoveForward { Speed = 100 });
        Rig.SetReplayCar(replayed);
        game.RunFrames(5);
        // With the clock stopped the object no longer moves. A lens that read this as a speed of
        // zero would leave its widest view, so it has to hold the last value.
        Clock.Scale = 0;
        game.RunFrames(5);
        Assert.Equal(Rig.MaxFov, Camera.Main!.FieldOfView);
    }

    [Fact]
    public void AReplayCutsToAZoneInItsFirstSecondAndBlendsLater()
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(50)));
        game.RunFrames(3);
        var blendTime = Director.BlendTime;
        Rig.SetReplayCar(Stage.Main.Add("Replayed"));

        // The delays add up. The first zone comes half a second into the replay and must cut, the
        // second after about 1.5 seconds and must blend.
        foreach (var (delay, blends) in (ReadOnlySpan<(float, bool)>)[(0.5f, false), (1, true)])
        {
            game.RunSeconds(delay);
            var camera = Stage.Main.Add("Zone camera").Add<VirtualCamera>();
            Rig.SetVirtualCamera(camera, VirtualCameraType.CameraZone);
            game.RunFrames(1);
            Assert.Equal((camera, blends), (Director.Live, Director.IsBlending));
            // Each zone camera is released again, so that the next one takes over from the
            // replay's own view.
            Rig.DisableVirtualCamera(camera);
        }
        // The cut must not leave its own blend time behind in the director.
        Assert.Equal(blendTime, Director.BlendTime);
    }

    [Fact]
    public void AWatchedReplayIsFilmedByTheLevelsZonesToo()
    {
        using var backend = new FlakyBackend();
        using var game = backend.StartGame().CompleteLevels().Press("EVENTS", "Watch replay");
        game.RunUntil(() => ReplayPlayer.Current is { IsPlaying: true });
        ReplayPlayer.Instance.SetTimeScale(4);
        // The zone is put 40 units ahead of the replayed car, so the car has yet to enter it when
        // the camera is attached.
        var zone = LevelController.Instance.LevelTransform.Child("Zone", Rig.ReplayCar!.Position + Vector3.Right * 40);
        zone.Add(BoxCollider.Trigger(new(20, 200, 200)));
        var camera = zone.Child("Camera").Add<VirtualCamera>();
        zone.Add(new CameraZone { Cam = camera, isReplayOn = true });
        game.RunFrames(2);

        game.RunUntil(() => Director.Live == camera);
        // The trigger is 20 wide, so its near side lies 10 before the centre. The range around -10
        // leaves room for the car's length and for the ground covered in a frame at fourfold
        // speed.
        Assert.InRange(Rig.ReplayCar.Position.X - zone.Position.X, -13, -5);
        game.RunUntil(() => Director.Live != camera);
    }

    /// <summary>
    /// A point behind the lens can still give pixel values inside the screen, so a positive depth
    /// is required first.
    /// </summary>
    private static bool IsInPicture(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is { Z: > 0 } pixel
        && pixel.X >= 0
        && pixel.X <= Screen.Size.X
        && pixel.Y >= 0
        && pixel.Y <= Screen.Size.Y;

    /// <summary>
    /// Stricter than IsInPicture: the point has to lie within the safe area, not just on the
    /// screen.
    /// </summary>
    private static bool IsOnScreen(Vector3 point) =>
        Camera.Main!.WorldToScreen(point) is { Z: > 0 } pixel && Screen.SafeArea.Contains(pixel.AsVector2());
}
