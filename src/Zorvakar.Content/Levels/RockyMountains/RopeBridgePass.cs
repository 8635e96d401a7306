namespace Zorvakar.Content;

/// <summary>
/// Switchbacks up into the cloud, over bridges that fall behind the car. They teach never to lift off, until a ledge
/// at the top calls for the brake.
/// </summary>
internal sealed class RopeBridgePass()
    : LevelDesign("Rope Bridge Pass", Theme.Rocky_Mountains, slot: 2, Difficulty.MediumHard)
{
    public override float SpeedLimit => 110;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(25).Sign(RoadSign.Left).Curve(70, -55, rise: 6).Coins(4).LandmarkBeside(2);
        track.Sign("DON'T STOP").Straight(15).CollapsingBridge(7, slack: 1.4f).Coins(4).Checkpoint();

        track.Sign(RoadSign.Right).Curve(55, 110, rise: 11).Coins(6).LandmarkArch(1);
        track.Straight(10).CollapsingBridge(11).Coins(5).LandmarkBelow(1).Checkpoint();

        var cloudBase = track.Distance;
        track.Sign(RoadSign.Left).Curve(60, -100, rise: 10).Coins(6).Straight(10).KeyOnLowRoad().Coins(4);
        track.MarkPiece(cloudBase).FogBank(Color.Hex(0xDCE8F4)).Checkpoint();

        track.Sign(RoadSign.Right).Curve(90, 45, rise: 4).LandmarkBeside(1).Sign("LEDGE").Straight(20);
        track.Island(70).Coins(4).SideView().Checkpoint();

        track.Straight(35).CollapsingBridge(9, slack: 1.15f).Coins(4);
        track.Backflip().KeyInShortFlight(20, drop: 22).Coins(8).LandmarkBelow().HighView();
    }
}
