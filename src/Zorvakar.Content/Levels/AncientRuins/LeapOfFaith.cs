namespace Zorvakar.Content;

/// <summary>
/// A serpent of a road with stretches missing, which rise only for a car that dares. In the mist they rise unseen, and
/// the last gap is one that stays open.
/// </summary>
internal sealed class LeapOfFaith() : LevelDesign("Leap of Faith", Theme.Ancient_Ruins, slot: 2, Difficulty.Hard)
{
    public override float Elevation => 10;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(55).Coins(3).Sign("HAVE FAITH").Straight(15);
        track.RisingBridge(6).Coins(4).SideView(24).LandmarkBeside(1);
        track.Sign(RoadSign.Right).Curve(80, 55, rise: 5).Coins(4).Checkpoint();

        var mist = track.Distance;
        track.Sign(RoadSign.Left).Curve(70, -105).Coins(6).RisingBridge(11).Coins(6);
        track.MarkPiece(mist).FogBank(Color.Hex(0xB8E4C4), sight: 130).LandmarkArch();
        track.Straight(15).KeyOnLowRoad().Coins(4).Checkpoint();

        track.Sign(RoadSign.Right).Curve(70, 90, rise: 5).Coins(5).LandmarkBeside().Sign("NOW DOUBT").Straight(20);
        track.Island(75).Coins(4).LandmarkBelow().SideView().Checkpoint();

        track.Sign(RoadSign.Left).Curve(100, -40).RisingBridge(7).Coins(4);
        track.KeyInShortFlight(22, drop: 3).Coins(6).LandmarkBelow(1).LandmarkArch(1);
    }
}
