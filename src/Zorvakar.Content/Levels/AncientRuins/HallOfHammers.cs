namespace Zorvakar.Content;

/// <summary>
/// The temple's guardians all keep a beat: one hammer, then a floor that slides away, then a whole hall of hammers
/// with a spiked roller for the car that bolts out of it.
/// </summary>
internal sealed class HallOfHammers()
    : LevelDesign("Hall of Hammers", Theme.Ancient_Ruins, slot: 1, Difficulty.MediumHard)
{
    public override float SpeedLimit => 110;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(35).Coins(3).LandmarkArch().Straight(15).Sign("WAIT FOR IT").Straight(10);
        track.Hammers(1).Coins(3).LandmarkBeside(1).Straight(20);
        track.KeyInTheSky().Coins(5).Checkpoint();

        track.Straight(15).Sign("MOVING FLOOR").Straight(15).SlidingBridge(seconds: 3.2f).Coins(3).HighView();
        track.Slope(70, 6).Coins(3).LandmarkBeside(2).Straight(10).KeyUnderCliff().Coins(3).Checkpoint();

        track.Straight(10).LandmarkArch().Straight(15).Sign(RoadSign.Danger).Hammers(4).Coins(6);
        track.Straight(20).SlowTo(80).Jump(27, drop: 2).Coins(6).Grinder().LandmarkBelow().SideView(24);
        track.FullGas().LandmarkBeside().Straight(20).LandmarkArch();
    }
}
