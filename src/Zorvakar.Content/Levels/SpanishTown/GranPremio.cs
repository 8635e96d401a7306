namespace Zorvakar.Content;

/// <summary>
/// A race through three loops, each larger than the last, with a leap across a square after each. The last leap has a
/// whirlwind in the player's lane.
/// </summary>
internal sealed class GranPremio() : LevelDesign("Gran Premio", Theme.Spanish_Town, slot: 4, Difficulty.VeryHard)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.Legends;

    public override float SpeedLimit => 150;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(60).Coins(4).LandmarkArch().Sign(RoadSign.Loop).Straight(40).LandmarkBeside().OpeningFlight();
        track.Loop(11).Coins(6);
        track.Straight(30).Jump(12).Coins(5).LandmarkBelow();
        track.Slope(120, 8).Coins(4).LandmarkBeside(2).Sign(RoadSign.Loop).Loop(14).Coins(8);
        track.Straight(30).KeyInShortFlight(17, speedShare: 0.78f, drop: 8).Coins(6).LandmarkBelow(1);
        track.LandmarkArch(1).Straight(30).Sign(RoadSign.Loop).Loop(17).Coins(10);
        track.Straight(50).Sign("STAY LEVEL").Straight(25).LandmarkBeside(1);
        track.Jump(20).Coins(7).Twister().LandmarkBelow().SideView(32);
        track.Straight(20).Fireworks().LandmarkArch();
    }
}
