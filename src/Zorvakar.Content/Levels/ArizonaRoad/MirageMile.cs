namespace Zorvakar.Content;

/// <summary>The fastest race so far, over a highway that heaves: swells grow into crests, and those into gaps.</summary>
internal sealed class MirageMile() : LevelDesign("Mirage Mile", Theme.Arizona_Road, slot: 4, Difficulty.Medium)
{
    public override LevelKind Kind => LevelKind.Race;

    public override float SpeedLimit => 155;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(70).Coins(4).LandmarkBeside(1).Hills(3, 100, 1.6f).Coins(9).LandmarkArch();
        track.Slope(150, 9).Coins(5).Straight(15).Drop(5).Coins(4).Straight(15).Drop(4).Coins(4).LandmarkBeside();
        track.Straight(30).Sign("FULL GAS").Straight(40).TrainJump(15, wagons: 8).Coins(6).SideView(34);
        track.Hill(150, -3).Coins(6).LandmarkArch(1).Sign("STAY LEVEL").Straight(45);
        track.Jump(16).Coins(6).Twister();
        track.KeyInShortFlight(16, speedShare: 0.75f).Coins(7).LandmarkBelow(1).Straight(30).Coins(3);
    }
}
