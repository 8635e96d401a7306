/*
 * Lays a curved stunt level in the bonus slot, which puts it in the map column of the theme's
 * fourth level and adds one gem to its reward.
 */
namespace Zorvakar.Content;

/// <summary>Down the hills in hairpins, where the road has slipped away after every one of them.</summary>
internal sealed class HillsideDrive() : LevelDesign("Hillside Drive", Theme.LA, BonusSlot, Difficulty.Medium)
{
    public override float SpeedLimit => 110;

    public override void Lay(TrackBuilder track)
    {
        // Negative angles turn left and positive ones right, so each sign has to match its curve.
        // The four curves of -60, 120, -120 and 60 add up to 0: the heading swings 60 degrees to
        // either side and comes back.
        track.Straight(30).Sign(RoadSign.Left).Curve(60, -60).Coins(5);
        track.Straight(15).Sign(RoadSign.Down).KeyOnLedge().Coins(5).HighView().Checkpoint();

        track.Sign(RoadSign.Right).Curve(55, 120, rise: -2).Coins(8).LandmarkArch(1).Sign(RoadSign.Danger).Straight(20);
        track.Island(70).Coins(4).SideView().LandmarkBelow(1).Checkpoint();

        track.Sign(RoadSign.Left).Curve(55, -120).Coins(8).LandmarkBeside(2).Straight(15);
        track.KeyUnderCliff().Coins(4).Checkpoint();
        track.Sign("WINDING ROAD").Winding(3, 7, rise: -10).Coins(9).LandmarkBeside(1);

        track.Sign(RoadSign.Right).Curve(70, 60).Coins(5).Sign("POOL PARTY").Straight(25).LandmarkBeside();
        track.Frontflip().Jump(22, drop: 8).Coins(7).Pit(PitKind.Water).SideView().LandmarkBeside(1).Fireworks();
    }
}
