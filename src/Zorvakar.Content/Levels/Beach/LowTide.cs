namespace Zorvakar.Content;

/// <summary>
/// A winding road over the flats, where sand and mud steal the speed that the next creek calls for. On the sandbar it
/// is the driver who has to give it up.
/// </summary>
internal sealed class LowTide() : LevelDesign("Low Tide", Theme.Beach, slot: 3, Difficulty.Medium)
{
    public override float Elevation => 3;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(25).Sand(45).Coins(4).Sign(RoadSign.Right);
        track.Curve(110, 35).Coins(4).LandmarkBeside(1);
        track.Sand(30).Jump(13).Coins(4).Pit(PitKind.Water).Checkpoint();

        // The short gap after the mud is just enough for a car that stays on the gas.
        track.Sign(RoadSign.Left).Curve(90, -65).Coins(5).Sign("MUD");
        track.Straight(10).Mud().Coins(3).Sign("FULL GAS").Sand(12);
        // Quick cars leave the mud faster and fly high over the far end, so the coins stop short of it.
        track.Jump(20, gapShare: 0.72f).Coins(4, to: 0.8f).LandmarkBelow().Checkpoint();

        track.Sign(RoadSign.Right).Curve(80, 60).Coins(5).LandmarkArch(1).Sign("SANDBAR").Straight(25);
        track.Island(80).Coins(4).LandmarkBelow(1).SideView().Checkpoint();

        track.Sign(RoadSign.Left).Curve(120, -30).LandmarkBeside(2).Straight(10);
        track.KeyOnLowRoad().Coins(4).Mud(14).Sand(30).Coins(3).LandmarkArch();
    }
}
