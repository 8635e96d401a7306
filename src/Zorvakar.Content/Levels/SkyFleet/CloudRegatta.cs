namespace Zorvakar.Content;

/// <summary>
/// A race that dives from the top of the sky: each drop is deeper than the last, and four cars roll side by side.
/// </summary>
internal sealed class CloudRegatta() : LevelDesign("Cloud Regatta", Theme.SkyFleet, slot: 4, Difficulty.Hard)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.Legends;

    public override float SpeedLimit => 150;

    public override float Elevation => 10;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(70).Coins(4).Airship(16, 45).Straight(50).LandmarkBeside().OpeningFlight();
        track.Jump(8, drop: 8).Coins(5).LandmarkArch();
        track.Straight(20).Corkscrew(15, drop: 10).Coins(6).LandmarkBelow(1);
        track.Sign(RoadSign.Loop).Straight(30).Loop(16).Coins(8);
        track.Slope(150, 10).Coins(5).LandmarkBeside(1).Airship();
        track.KeyInShortFlight(18, speedShare: 0.78f, drop: 14).Coins(6).LandmarkArch(1);
        track.Sign(RoadSign.Down).Straight(30).Jump(14, drop: 28).Coins(8).LandmarkBelow().HighView();
        track.Straight(40).Coins(3);
    }
}
