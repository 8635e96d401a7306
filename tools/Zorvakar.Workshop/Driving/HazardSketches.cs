/*
 * Builds a sketch level around one named piece, so that it can be driven or pictured alone. The
 * table maps each name to a function that adds the piece to a track, and Of wraps that function in
 * a common approach and run-out. Nothing is laid until the sketch is asked to lay its track.
 */
namespace Zorvakar.Workshop;

/// <summary>One small track for each hazard, prop and zone, with a checkpoint before it.</summary>
public static class HazardSketches
{
    /// <summary>
    /// Each function takes the track after the run-up and returns it for the closing straight. Some
    /// add a jump or a straight of their own around the piece, so the full length differs from
    /// sketch to sketch.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<TrackBuilder, TrackBuilder>> Pieces = new()
    {
        ["water"] = track => track.Jump(20).Pit(PitKind.Water),
        ["lava"] = track => track.Jump(20).Pit(PitKind.Lava),
        ["saws"] = track => track.Jump(20).Pit(PitKind.Saws),
        ["rollers"] = track => track.Jump(20).Pit(PitKind.Rollers),
        ["barrels"] = track => track.Jump(20).Pit(PitKind.Barrels),
        ["coils"] = track => track.Jump(20).Pit(PitKind.Lightning),
        ["grinder"] = track => track.SlowTo(80).Jump(25).Grinder().FullGas(),
        ["pop-up-saw"] = track => track.PopUpSaw(),
        ["lightning-gate"] = track => track.LightningGate(),
        ["jaws"] = track => track.Jaws(),
        ["wrecking-ball"] = track => track.WreckingBall(),
        ["fence"] = track => track.Straight(20).Fence().Straight(20),
        ["crates"] = track => track.Straight(20).Crates().Straight(20),
        ["steel-gate"] = track => track.Straight(20).SteelGate().Straight(20),
        ["cones"] = track => track.Straight(15).Cones().Straight(15),
        ["flap"] = track => track.Straight(20).Flap().Straight(10),
        ["scrap-cars"] = track => track.ScrapCars(),
        ["dynamite"] = track => track.Dynamite(),
        ["blasts"] = track => track.Jump(15).Blasts(),
        ["fireworks"] = track => track.Straight(35).Fireworks(),
        ["lamp-ring"] = track => track.Straight(35).LampRing(),
        ["boost"] = track => track.Boost().Jump(15),
        ["mud"] = track => track.Mud(),
        ["roadworks"] = track => track.Roadworks(),
        ["updraft"] = track => track.Updraft(),
        ["slow-motion"] = track => track.Jump(25).SlowMotion(),
        ["landing-aid"] = track => track.Jump(30).LandingAid(),
        ["gale"] = track => track.Gale().Jump(15),
        ["fog-bank"] = track => track.Straight(60).FogBank(Color.Hex(0xDCE3EC), sight: 90).Straight(20),
    };

    /// <summary>
    /// The names come in the order of the table, which an ordered dictionary keeps.
    /// </summary>
    public static IReadOnlyList<string> Names => Pieces.Keys;

    /// <summary>
    /// Lays a straight of 40, the checkpoint, a straight of 90, the piece and a straight of 70. The
    /// name is looked up only while laying, so an unknown one throws there and not in this call.
    /// </summary>
    public static Sketch Of(string name) =>
        new(track => Pieces[name](track.Straight(40).Checkpoint().Straight(90)).Straight(70));
}
