namespace Zorvakar.Content;

/// <summary>A bonus ride that winds up round the mesas, hopping between its bends, and comes down in one long leap.</summary>
internal sealed class MesaSpiral() : LevelDesign("Mesa Spiral", Theme.Arizona, BonusSlot, Difficulty.EasyMedium)
{
    public override TimeOfDay Time => TimeOfDay.Nightfall;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(30).Sign(RoadSign.Left).Curve(90, -55, rise: 4).Coins(6).LandmarkBeside();
        track.Straight(10).Jump(11).Coins(4).Checkpoint();
        track.Straight(40).Sign(RoadSign.Left).Spiral(38, 15, Rocks.RedStrata[1]).Coins(12).Straight(50);
        track.Sign(RoadSign.Right).Curve(80, 110, rise: 10).Coins(8).LandmarkArch();
        track.Straight(10).KeyOnLowRoad().Coins(5).Checkpoint();
        track.Sign(RoadSign.Left).Curve(110, -55, rise: 9).Coins(6).LandmarkBeside(1);
        track.Slope(70, 5).Sign(RoadSign.Flip).Fence().Straight(10);
        track.Backflip().Jump(20, drop: 22).Coins(9).LandmarkBelow().SideView();
    }
}
