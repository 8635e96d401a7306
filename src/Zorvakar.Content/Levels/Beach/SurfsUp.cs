namespace Zorvakar.Content;

/// <summary>A race over a set of waves: ripples, swells, a breaker to leap from, and at last the tube.</summary>
internal sealed class SurfsUp() : LevelDesign("Surf's Up", Theme.Beach, slot: 2, Difficulty.Medium)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.WaveRiders;

    public override float SpeedLimit => 135;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(45).Hills(3, 50, 0.7f).Coins(6).LandmarkBeside(2);
        track.Hills(2, 110, 3.5f).Coins(6).LandmarkArch();
        track.Sign(RoadSign.Jump).Straight(15).Jump(13).Coins(5).Pit(PitKind.Water);
        track.Slope(130, 12).Coins(4).LandmarkBeside(1);
        track.KeyInShortFlight(18, speedShare: 0.75f, drop: 12).Coins(6).LandmarkBelow(1).SideView();
        track.Sign("THE TUBE").Straight(30).Loop(15).Coins(8);
        track.LandmarkBeside().Sand(40).Hills(2, 50, 0.7f).Coins(4);
    }
}
