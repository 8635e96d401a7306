namespace Zorvakar.Content;

/// <summary>
/// The logging train has a long start, and the road toils up through the mud behind it. What is lost on the climb
/// has to be won back on the way down.
/// </summary>
internal sealed class TimberExpress()
    : LevelDesign("Timber Express", Theme.Rocky_Mountains, slot: 3, Difficulty.MediumHard)
{
    public override LevelKind Kind => LevelKind.TrainRace;

    public override float SpeedLimit => 135;

    public override void Lay(TrackBuilder track)
    {
        track.TrainRace(spareSeconds: 2.5f, headStart: 150).Straight(60).Coins(4).Fence();
        track.Slope(130, 11).Coins(4).Mud(18).Coins(2).Slope(90, 8).Checkpoint();
        track.Straight(35).CollapsingBridge(9).Coins(4).LandmarkBelow();
        track.KeyInShortFlight(18, speedShare: 0.78f, drop: -3).Coins(5).Checkpoint();

        track.Slope(110, 9).Coins(4).LandmarkBeside(1, distance: 70).Crates().Straight(10);
        track.KeyOnLowRoad().Coins(4).Checkpoint();
        track.Sign(RoadSign.Down).Slope(160, -14).Coins(6).BehindView().Boost(30);
        track.Backflip().Jump(16, drop: 10).Coins(8).LandmarkBelow(1).SideView(30);
    }
}
