namespace Zorvakar.Content;

/// <summary>The first race: four abreast over rollers, through a loop and down a staircase of jumps.</summary>
internal sealed class DustDerby() : LevelDesign("Dust Derby", Theme.Arizona, slot: 4, Difficulty.Easy)
{
    public override LevelKind Kind => LevelKind.Race;

    public override float SpeedLimit => 130;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(50).Coins(4).Hills(2, 80, 1.8f).Coins(6).LandmarkBeside();
        track.Sign(RoadSign.Jump).Straight(15).Jump(12).Coins(4).LandmarkArch();
        track.Straight(15).Sign(RoadSign.Loop).Straight(20).Loop(13).Coins(8);
        track.Slope(130, 12).Coins(5).LandmarkBeside(1);
        track.Jump(8, drop: 5).Coins(4);
        track.KeyInShortFlight(16, speedShare: 0.75f, drop: 7).Coins(5).LandmarkBelow();
        track.Straight(30).Coins(3);
    }
}
