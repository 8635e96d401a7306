/*
 * Checks which virtual camera the director has live during an endless run. One test drives the
 * real road and records the sequence of views, while the other puts a tilted plank under a car on
 * a plain straight to bring on the upward view at will. Both compare the live camera with those
 * held by the camera controller and by EndlessCamera.
 */
namespace Zorvakar.Game.Tests;

public sealed class EndlessCameraTests
{
    private static CameraController Rig => CameraController.Instance;

    private static CameraDirector Director => Rig.Node.Require<CameraDirector>();

    private static EndlessCamera Views => EndlessCamera.Instance;

    [Fact]
    public void The_rigs_own_camera_films_each_car_until_a_special_view_hands_over_to_the_normal_one()
    {
        using var game = EndlessDriver.Open(seed: 1);
        var driver = new EndlessDriver(game);
        for (var life = 0; life < 2; life++)
        {
            List<VirtualCamera?> shown = [];
            var end = Clock.Time + 20;
            while (Clock.Time < end)
            {
                // Only changes are recorded, so neighbouring entries differ and the entry before a
                // view is the one that handed over to it.
                if (shown.LastOrDefault() != Director.Live)
                    shown.Add(Director.Live);
                driver.RunFrame();
            }

            VirtualCamera[] special = [Views.UpwardCam, Views.DownwardCam];
            VirtualCamera[] rigs = [Rig.CartCamera, Rig.ForwardCamera, Rig.BackwardCamera];
            var first = shown.TakeWhile(view => !special.Contains(view)).ToList();
            Assert.NotEmpty(first);
            Assert.All(first, view => Assert.Contains(view, rigs));
            var handovers = shown.Index().Where(view => view.Item == Views.normalCam).ToList();
            Assert.NotEmpty(handovers);
            // Index - 1 cannot fall below zero, because the checks on the first views have already
            // shown that the list opens with one of the rig's cameras.
            Assert.All(handovers, view => Assert.Contains(shown[view.Index - 1], special));
            driver.Continue();
        }
    }

    [Theory]
    [InlineData(true, "Normal")]
    [InlineData(false, "Forward")]
    public void The_upward_view_hands_over_to_the_normal_one_only_when_the_climb_levels_out_or_the_run_ends(
        bool levelsOut,
        string successor
    )
    {
        using var game = LevelTrial.Open(new Sketch(track => track.Straight(100)));
        LevelController.Instance.StartImmediately();
        var level = LevelController.Instance.LevelTransform;
        var rig = level.Child("Endless cameras");
        // The initializer creates the three cameras before Add runs, so the component has its
        // views when it joins the node.
        var views = rig.Add(
            new EndlessCamera
            {
                normalCam = rig.Child("Normal").Add<VirtualCamera>(),
                UpwardCam = rig.Child("Upward").Add<VirtualCamera>(),
                DownwardCam = rig.Child("Downward").Add<VirtualCamera>(),
            }
        );
        var car = LevelController.Instance.PlayerCar!;
        var plank = level.Child("Plank", car.Position + Vector3.Down * 2, Quaternion.Euler(-60, 90, 0));
        plank.Layer = EndlessRoadCreator.RoadLayer;
        plank.Add(new BoxCollider { Size = new(6, 0.2f, 6) });
        game.RunSeconds(0.5f);
        Assert.Same(views.UpwardCam, Director.Live);

        // A level plank is still road under the car and leads to the normal view, whereas a
        // missing one leaves nothing to level out on and the rig's forward camera takes over.
        if (levelsOut)
            plank.Rotation = Quaternion.Euler(0, 90, 0);
        else
            plank.Active = false;
        game.RunSeconds(1.5f);
        Assert.Equal(successor, Director.Live!.Node.Name.Split(' ')[0]);

        LevelController.Instance.SetGameFinished(GameResult.Victory);
        game.RunSeconds(0.5f);
        Assert.Same(views.normalCam, Director.Live);
    }
}
