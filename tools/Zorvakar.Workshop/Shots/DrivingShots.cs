/*
 * Drives level 0 to its end first, so that the second opening has a best drive to show as a ghost.
 * The four tiles then come from one continuous run, each carrying on where the last one stopped.
 */
namespace Zorvakar.Workshop;

/// <summary>What a car leaves behind: its skid marks, the ghost of its best drive, and its wreck.</summary>
internal sealed class DrivingShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("driving", "a burnout, skid marks, the ghost and a wreck", Arrange)];

    private static void Arrange(Studio studio)
    {
        var game = studio.Start(() => new HeadlessGame(), started => started.Host);
        new Driver(game.OpenLevel(0)).DriveToEnd();
        game.RunFrames(5);
        studio.ApplyQuality();
        game.OpenLevel(0).RunSeconds(4);
        studio.Columns = 2;

        InputFeed.Press(Key.W);
        // Gas and brake together make the burnout; releasing S alone lets the car shoot off.
        InputFeed.Press(Key.S);
        Tile(after: 0.8f);
        InputFeed.Release(Key.S);
        Tile(after: 1);
        Tile(after: 1.2f);
        LevelController.Instance.PlayerCar!.SetDead(FailReason.Crash);
        Tile(after: 0.4f);

        void Tile(float after)
        {
            game.RunSeconds(after);
            studio.AddTile(800, 450);
        }
    }
}
