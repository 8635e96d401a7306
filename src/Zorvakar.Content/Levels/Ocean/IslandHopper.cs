namespace Zorvakar.Content;

/// <summary>
/// Read the sign, set the speed, land on the rock. Every island wants another speed, and the road between them gets
/// shorter, until the last gap wants all there is.
/// </summary>
internal sealed class IslandHopper() : LevelDesign("Island Hopper", Theme.Ocean, slot: 1, Difficulty.Hard)
{
    public override float SpeedLimit => 130;

    public override float Elevation => 4;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(60).Coins(4).LandmarkBeside(1).Straight(20);
        track.Island(90).Coins(5).LandmarkBelow().SideView().Checkpoint();
        track.Hills(2, 50, 0.8f).Coins(4).LandmarkArch(1);
        track.Island(70).Coins(4).LandmarkBelow(1).SideView();
        track.KeyUnderCliff().Coins(3).Checkpoint();

        track.Slope(80, 7).Coins(4).LandmarkBeside().Sign("TWO IN A ROW").Straight(10);
        track.Island(85).Coins(4).SideView();
        track.Island(65).Coins(3).SideView().Checkpoint();

        track.Sign("FULL GAS").Slope(120, 12).Coins(5).LandmarkArch().Straight(15);
        track.Backflip().KeyOnSteppingStone().Coins(8).LandmarkBeside(2, 60).SideView(34);
    }
}
