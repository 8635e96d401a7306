/*
 * Lays its flip lessons as one chain of calls, whose order is the order of the road. Backflip or
 * Frontflip goes before the jump it is for, while coins and views go after the piece they belong
 * to.
 */
namespace Zorvakar.Content;

/// <summary>The flip pedals: a backflip and a frontflip for coins, a whirlwind that has to be fought, then a double.</summary>
internal sealed class HeadOverWheels() : LevelDesign("Head Over Wheels", Theme.Arizona, slot: 2, Difficulty.Beginner)
{
    public override float SpeedLimit => 115;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(30).Coins(3).Sign(RoadSign.Jump).Straight(20);
        track.Jump(16).Coins(5).LandmarkBeside();
        track.Slope(60, 4).Checkpoint();

        track.Straight(20).Sign("BACKFLIP").Straight(25);
        track.Backflip().Jump(25, drop: 4).Coins(6).LandmarkBelow().SideView();
        track.KeyInShortFlight(18).Coins(4).Checkpoint();

        track.Slope(90, 9).Coins(4).LandmarkArch().Sign("FRONTFLIP").Straight(15);
        track.Frontflip().Jump(22, drop: 9).Coins(6).Checkpoint();

        track.Straight(25).Sign("STAY LEVEL").Straight(25);
        track.Jump(22).Coins(5).Twister().Checkpoint();

        // The climb of 18 is spent by the drop of 18 in the jump below, as with 4 and 4, then 9
        // and 9, further up, so change the two together.
        track.Slope(130, 18).Coins(5).LandmarkBeside(1).Sign("DOUBLE!").Straight(20);
        track.Backflip(2).Jump(32, drop: 18).Coins(8).LandmarkBelow(1).SlowMotion().SideView(34);
    }
}
