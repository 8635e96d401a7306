/*
 * Lays a race as one chain of builder calls without curves or checkpoints, both of which
 * LevelChecks reports in a race.
 */
namespace Zorvakar.Content;

/// <summary>
/// A race up through the foundry over ever wider ladles of molten steel, and down again in one pour.
/// </summary>
internal sealed class Meltdown() : LevelDesign("Meltdown", Theme.Industrial, slot: 3, Difficulty.MediumHard)
{
    /// <summary>
    /// Race also widens the default road from 8 to 15 m and moves the player's lane from 0 to 5.25.
    /// </summary>
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.IronCrew;

    public override float SpeedLimit => 140;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(60).Coins(4).SteelGate().LandmarkBeside(2).Straight(25);
        track.Jump(10).Coins(4).Pit(PitKind.Lava).LandmarkArch();
        // A negative drop lands higher. The climbs of 4 and 5 here and below and the slope's 9
        // make 18, which the backflip's drop of 18 gives back.
        track.Jump(16, drop: -4).Coins(5).Pit(PitKind.Lava).LandmarkBeside();
        track.KeyInShortFlight(20, speedShare: 0.75f, drop: -5).Coins(5).LandmarkBelow();
        track.Slope(120, 9).Coins(4).LandmarkBeside(1).Sign(RoadSign.Flip).Straight(15);
        track.Backflip().Jump(18, drop: 18).Coins(8).Pit(PitKind.Lava).Blasts().SideView(34);
        track.Straight(20).LandmarkArch(1).Straight(20).Coins(2);
        track.Straight(20).Jump(10).Coins(4).Pit(PitKind.Lava).SteelGate();
    }
}
