/*
 * Lays a race whose drawbridges follow one another with ever less road between, and which has no
 * checkpoints, as LevelChecks demands of a race.
 */
namespace Zorvakar.Content;

/// <summary>A race at raised drawbridges. They come down for whoever keeps the gas down; the last gap has no bridge.</summary>
internal sealed class BridgeRush() : LevelDesign("Bridge Rush", Theme.Port, slot: 4, Difficulty.EasyMedium)
{
    public override LevelKind Kind => LevelKind.Race;

    /// <summary>
    /// Night Shift races the same rivals, which the campaign check accepts because each id keeps
    /// its one name.
    /// </summary>
    public override Rival[] Rivals => Rival.NightOwls;

    public override float SpeedLimit => 130;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(55).Coins(4).Sign("FULL GAS").Straight(45).LandmarkBeside();
        track.Drawbridge().Coins(3).Straight(25).Jump(11).Coins(4).Pit(PitKind.Water);
        track.Slope(100, 7).Coins(5).LandmarkArch(1).Straight(35);
        track.Drawbridge(26).Coins(3).Straight(20).Drawbridge(38).Coins(3).LandmarkBeside(1);
        // The drop of 7 gives back the climb of 7 from the slope before the two longer bridges.
        track.Straight(20).KeyInShortFlight(16, speedShare: 0.75f, drop: 7).Coins(5).LandmarkBelow();
        track.Hill(90, 2).Coins(4).Sign("NO BRIDGE").Straight(25);
        track.Jump(18).Coins(6).Pit(PitKind.Water).SideView(32).Straight(15).Fence();
    }
}
