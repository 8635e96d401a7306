namespace Zorvakar.Content;

/// <summary>
/// Down the gangway, stop on the deck and ride: a flat ferry, one that climbs, and one that comes hard after a landing.
/// </summary>
internal sealed class AllAboard() : LevelDesign("All Aboard", Theme.Port, slot: 2, Difficulty.Easy)
{
    public override float SpeedLimit => 105;

    public override float Elevation => 9;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(15).Sign("FERRY").Gangway(2).Coins(3).SlowTo(50).FullGas();
        track.Ferry(30, seconds: 2.4f).Coins(4).SideView(22).LandmarkBeside(1).Checkpoint();
        track.Straight(40).Jump(15).Coins(5).Pit(PitKind.Water).Checkpoint();

        track.Straight(20).Sign("FERRY").Straight(25).Coins(3);
        track.Ferry(44, rise: 15, seconds: 3).Coins(5).SideView(24).LandmarkBeside().Checkpoint();
        track.Straight(35).Sign(RoadSign.Down).KeyOnLedge().Coins(5).Checkpoint();

        track.Slope(70, 5).LandmarkArch().Sign("FERRY").Straight(10).Jump(12).Coins(4);
        track.Ferry(34, rise: 7, seconds: 2.4f).Coins(3).SideView(22).Checkpoint();
        track.Straight(50).Sign(RoadSign.Jump).KeyInShortFlight(20, drop: 10).Coins(6).LandmarkBelow().Fireworks();
    }
}
