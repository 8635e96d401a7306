namespace Zorvakar.Content;

/// <summary>
/// The express never slows, and the road keeps asking the car to. Brake late, brake once, and win it back downhill.
/// </summary>
internal sealed class OliveExpress()
    : LevelDesign("Olive Express", Theme.Spanish_Countryside, slot: 2, Difficulty.Extreme)
{
    public override LevelKind Kind => LevelKind.TrainRace;

    public override float SpeedLimit => 140;

    public override void Lay(TrackBuilder track)
    {
        track.TrainRace(spareSeconds: 3).Straight(70).Coins(4).LandmarkArch(1).Straight(30);
        track.Jump(14, gapShare: 0.72f).Coins(5).LandmarkBelow();
        track.Slope(110, 10).Coins(4).Island(90).Coins(5).SideView().Checkpoint();

        track.Straight(70).LandmarkBeside(1, 55).Sign(RoadSign.Loop).Loop(13).Coins(8);
        track.Straight(25).KeyInShortFlight(18).Coins(5).LandmarkArch();
        track.SlowTo(95).Jump(24).Coins(5).Grinder(3.1f).SideView().FullGas().Checkpoint();

        track.Mud().Coins(3).Straight(60).KeyOnLowRoad().Coins(4).LandmarkBeside(0, 60);
        track.Sign("STAY LEVEL").Straight(20).Jump(19).Coins(5).Twister().LandmarkBelow(1);
        track.Boost(30).Straight(110).Coins(6).BehindView();
    }
}
