namespace Zorvakar.Content;

/// <summary>
/// A chase along a causeway that is hardly there: its bridges close, rise and fall away at the last moment, so the
/// nerve to stay on the gas is everything. Until the one place where it is not.
/// </summary>
internal sealed class CoastGuard() : LevelDesign("Coast Guard", Theme.Ocean, slot: 3, Difficulty.VeryHard)
{
    public override float SpeedLimit => 140;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(60).Coins(4).Fence().Straight(30).Police().Straight(40).LandmarkBeside(2, 60);
        track.Sign("DON'T LIFT").Straight(20).Drawbridge().Coins(4).LandmarkBelow(1);
        track.Straight(30).KeyInShortFlight(17).Coins(5).Checkpoint();

        track.Straight(70).Police().Cones().Straight(30).LandmarkArch().RisingBridge(10).Coins(6).BehindView();
        track.Straight(20).WreckingBall().Coins(4).CollapsingBridge(10).Coins(6);
        track.Straight(15).Jump(16, gapShare: 0.78f).Coins(5).Blasts().LandmarkBelow().Checkpoint();

        track.Straight(60).Chaser().Straight(30).SteelGate().LandmarkBeside().Sign("BRAKE!").Straight(25);
        track.Island(85).Coins(4).SideView().Checkpoint();
        track.Straight(70).Police().Straight(20).KeyOnLowRoad().Coins(4);
        track.Sign(RoadSign.Flip).Backflip().Jump(22, drop: 4).Coins(7).LandmarkBelow(1).SlowMotion();
    }
}
