namespace Zorvakar.Content;

/// <summary>A race through loops of light: a small one, a great one, and two in a row before the sprint to the line.</summary>
internal sealed class NeonLoops() : LevelDesign("Neon Loops", Theme.City, slot: 3, Difficulty.Medium)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.NightOwls;

    public override float SpeedLimit => 135;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(70).Coins(4).LandmarkArch().Sign(RoadSign.Loop).Straight(40).Loop(10).Coins(6);
        track.Slope(130, 9).Coins(5).Straight(30).Jump(12).Coins(4).LandmarkBelow();
        track.Straight(70).Coins(4).LandmarkBeside().LampRing().Straight(25).Loop(14).Coins(10);
        track.Slope(120, 8).Straight(30).KeyInShortFlight(17, speedShare: 0.75f, drop: 4).Coins(6).LandmarkBelow(1);
        track.Straight(70).Coins(4).LampRing().Sign(RoadSign.Loop).Straight(30);
        track.Loop(11).Coins(6).Straight(40).Loop(11).Coins(6);
        track.Slope(130, 10).Coins(5).Straight(50).Jump(10, drop: 8).Coins(5).Fireworks();
    }
}
