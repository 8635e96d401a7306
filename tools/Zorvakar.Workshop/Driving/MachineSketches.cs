/*
 * Builds sketch levels for moving pieces, by name from a table or, for the train race, as a fixed
 * track. Both hand a laying function to the sketch, which runs it when the track is laid.
 */
namespace Zorvakar.Workshop;

/// <summary>A small track for each machine and train piece: a run-up, a checkpoint, and the piece.</summary>
public static class MachineSketches
{
    private static readonly Dictionary<string, Func<TrackBuilder, TrackBuilder>> Pieces = new()
    {
        ["ferry"] = track => track.Ferry(rise: 5),
        ["elevator"] = track => track.Elevator(),
        ["springboard"] = track => track.Springboard(),
        ["drawbridge"] = track => track.Drawbridge(),
        ["rising-bridge"] = track => track.RisingBridge(),
        ["collapsing-bridge"] = track => track.CollapsingBridge(),
        ["sliding-bridge"] = track => track.SlidingBridge(),
        ["seesaw"] = track => track.Seesaw(),
        ["catapult"] = track => track.Catapult(),
        ["magnet"] = track => track.Magnet(rise: 6),
        ["swing"] = track => track.Swing(),
        ["corkscrew"] = track => track.Corkscrew(),
        ["hammers"] = track => track.Hammers(),
        ["windmill"] = track => track.Airship().Windmill(),
        ["level-crossing"] = track => track.LevelCrossing(),
        ["train-jump"] = track => track.TrainJump(),
        ["goods-train"] = track => track.GoodsTrain(),
        ["pontoons"] = track => track.Pontoons(),
    };

    public static IEnumerable<string> Names => Pieces.Keys;

    /// <summary>
    /// Stands outside the table because it needs its own level kind, so its name is not among the
    /// names. Each read makes a new sketch.
    /// </summary>
    public static Sketch TrainRace =>
        new(track => track.TrainRace().Straight(150).Hill(120, 5).Jump(14).Loop(11).Straight(150), LevelKind.TrainRace);

    /// <summary>
    /// The run-up after the checkpoint is 130 long, and the speed limit goes to the level itself.
    /// An unknown name throws only when the track is laid.
    /// </summary>
    public static Sketch Of(string name, float speedLimit = 120) =>
        new(track => Pieces[name](track.Straight(10).Checkpoint().Straight(130)).Straight(30), speedLimit: speedLimit);
}
