/*
 * Takes sheets and single pictures of car effects in motion. Run and Ghost start a level, let a
 * Driver bring the car to a chosen moment, then set off the death, flip or slowdown directly;
 * Pooled needs no car and spawns effects before a bare backdrop. The studio's host holds the
 * running game, so time passes just where these methods run it, and a tile shows the state at that
 * instant.
 */
namespace Zorvakar.Workshop;

internal sealed class CarEffectShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("car-effects", "[car] A sheet of a car at rest, at speed, in flight, chased, and wrecked", Run),
            new("ghost", "[name flag] The ghost of a best drive, just ahead of the player", Ghost),
            new("bursts", "A sheet of the pooled effects, each at three moments", Pooled),
        ];

    /// <summary>
    /// Looked up anew on each use, so that after Open has started another level it gives that
    /// level's car.
    /// </summary>
    private static CarController Player => LevelController.Instance.PlayerCar!;

    private static void Run(Studio studio)
    {
        // The nine tiles fill three rows: four from the first track, three of the crash and two of
        // the electrified car.
        studio.Columns = 3;
        var driver = Open(studio, track => track.Straight(60).Chaser().Straight(320).Jump(30).Straight(200));
        AddTile(studio, after: 4);
        foreach (var distance in (float[])[72, 260])
        {
            driver.DriveUntil(() => driver.Distance > distance);
            AddTile(studio, after: 0);
        }
        // No wheel may touch the ground before A is pressed, so that the car turns in the air.
        driver.DriveUntil(() => !Player.IsAnyWheelOnGround);
        InputFeed.Press(Key.A);
        studio.Host.RunSeconds(0.4f);
        // Calling the handler directly gives the flip's effect without waiting for the car to
        // complete a flip.
        Player.Node.Require<CarEffectController>().OnFlip(isBackflip: true, degree: 3);
        AddTile(studio, after: 0.2f);

        foreach (
            var (death, pauses) in ((FailReason, float[])[])
                [(FailReason.Crash, [0.1f, 0.2f, 0.3f]), (FailReason.Electrified, [0.2f, 0.3f])]
        )
        {
            // Another track is opened for each death, since the car before it is already wrecked.
            driver = Open(studio, track => track.Straight(300));
            studio.Host.RunSeconds(4);
            driver.DriveUntil(() => Player.Velocity.Length() > 10);
            Player.SetDead(death);
            // The pauses add up: the crash is seen 0.1, 0.3 and 0.6 seconds after death.
            foreach (var pause in pauses)
                AddTile(studio, pause);
        }
    }

    private static void Ghost(Studio studio)
    {
        var game = studio.Start(() => new HeadlessGame(), started => started.Host);
        // This complete drive has to come first, as it leaves the best drive whose ghost runs in
        // the second opening.
        new Driver(game.OpenLevel(0)).DriveToEnd();
        game.RunFrames(5);
        var driver = new Driver(game.OpenLevel(0));
        driver.DriveUntil(() => LevelController.Instance.GameTime > 4);
        // Halving the player's speed lets the ghost draw ahead during the next 0.6 seconds.
        Player.SetAiCarVelocity(Player.Velocity / 2);
        game.RunSeconds(0.6f);
        // The pattern matches exactly two details; with any other number the canvas keeps what it
        // shows.
        if (studio.Details is [var name, var flag])
            Stage.Find<CarCanvas>()!.SetNameAndFlag(name, flag);
    }

    private static void Pooled(Studio studio)
    {
        studio.Columns = 6;
        Template[] effects =
        [
            Bursts.Explosion,
            Bursts.Detonation,
            Bursts.SparkShower,
            Bursts.PlankDebris,
            Bursts.RockDebris,
            Bursts.CrashDebris,
            Bursts.Collect,
        ];
        foreach (var effect in effects)
        {
            studio.Open(scene => Backdrop.Add(scene.Add("Backdrop"), new Vector3(0, 3, -12), Vector3.Up * 2.5f));
            effect.Spawn(Vector3.Up * 1.5f, Quaternion.Identity);
            foreach (var pause in (float[])[0.08f, 0.15f, 0.25f])
            {
                // These pauses add up too, to 0.08, 0.23 and 0.48 seconds after the spawn.
                studio.Host.RunSeconds(pause);
                studio.AddTile(320, 240);
            }
        }
    }

    private static Driver Open(Studio studio, Action<TrackBuilder> lay)
    {
        var car = studio.Choice(0, Car.Charger);
        return new Driver(
            studio.Start(() => LevelTrial.Open(new Sketch(lay, speedLimit: 150), car), game => game.Host)
        );
    }

    private static void AddTile(Studio studio, float after)
    {
        studio.Host.RunSeconds(after);
        // Screens are switched off after the time has run, so that one which appeared meanwhile is
        // caught as well. Canvases with a WorldScale stay.
        foreach (var screen in Stage.FindAll<UiCanvas>().Where(canvas => canvas.WorldScale is null))
            screen.Enabled = false;
        studio.AddTile(640, 360);
    }
}
