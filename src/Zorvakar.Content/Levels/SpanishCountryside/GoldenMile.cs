namespace Zorvakar.Content;

/// <summary>
/// The last race and the fastest: long, low flights over the fields, a whirlwind that only the player
/// feels, and a sprint to the line.
/// </summary>
internal sealed class GoldenMile() : LevelDesign("Golden Mile", Theme.Spanish_Countryside, slot: 3, Difficulty.Extreme)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.Legends;

    public override float SpeedLimit => 170;

    public override void Lay(TrackBuilder track)
    {
        track.LowSun(12, 1.15f);
        track.Straight(80).Coins(4).LandmarkArch(1).Straight(70).Coins(4).LandmarkBeside(2).BehindView();
        track.Jump(9).Coins(6).LandmarkBelow();
        track.Hill(220, 7).Coins(7).LandmarkBeside(1);
        track.Straight(15).Corkscrew(15, rolls: 2).Coins(7).LandmarkBelow(1);
        track.Sign(RoadSign.Loop).Straight(30).Loop(18).Coins(10);
        track.Straight(40).LandmarkArch().KeyInShortFlight(16, speedShare: 0.8f).Coins(7);
        track.Sign("STAY LEVEL").Straight(35).Jump(17).Coins(7).Twister().LandmarkBelow().LandmarkBeside();
        track.Straight(20).Boost(30).Straight(90).Coins(5).BehindView();
    }
}
