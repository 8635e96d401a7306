/*
 * Lays a climbing road whose four bends of 55, -55, -55 and 55 cancel out, positive to the right
 * and negative to the left. The sign before each bend is picked by hand, so turning an angle round
 * means changing its sign as well.
 */
namespace Zorvakar.Content;

/// <summary>Past the television tower and ever higher, on a ring that the builders have not finished.</summary>
internal sealed class RingRoad() : LevelDesign("Ring Road", Theme.City, BonusSlot, Difficulty.Medium)
{
    public override TimeOfDay Time => TimeOfDay.Daybreak;

    public override float SpeedLimit => 125;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(30).Sign(RoadSign.Right).Curve(90, 55).Coins(5).LandmarkArch();
        track.Straight(10).Jump(12).Coins(4).LandmarkBelow().Checkpoint();

        track.Sign(RoadSign.Left).Curve(130, -55, rise: 8).Coins(7).LandmarkBeside(0, 60);
        track.Sign("ROADWORKS").Straight(20).Roadworks(60, 21).Coins(3).Fence();
        // The ferry adds 9 to the climb: with 8 from the bend before it and 6 from the one after,
        // the rises come to 23, of which the last jump gives back 17.
        track.Ferry(40, rise: 9, seconds: 2.6f).Coins(4).SideView(24).Checkpoint();

        track.Sign(RoadSign.Left).Curve(130, -55, rise: 6).Coins(7).LampRing().Straight(15);
        track.KeyOnLowRoad().Coins(4).LandmarkBeside(1).Checkpoint();
        track.Straight(10).Sign("DIVERSION").Swerve(200, 9, landmark: 1).Coins(6);

        track.Sign(RoadSign.Right).Curve(90, 55).Coins(5).Sign("STAY LEVEL").Cones().Straight(15).Fence();
        track.Jump(20, drop: 17).Coins(8).Twister().LandmarkBelow(1).SideView(30).Fireworks();
    }
}
