namespace Zorvakar.Content;

/// <summary>
/// Corkscrews of one, two and three rolls. They need no help, which makes it easy to forget that the jumps between them
/// do.
/// </summary>
internal sealed class BarrelRoll() : LevelDesign("Barrel Roll", Theme.SkyFleet, slot: 2, Difficulty.Hard)
{
    public override float SpeedLimit => 135;

    public override float Elevation => 10;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(50).Coins(4).LandmarkBeside().Sign("ROLL!").Straight(30);
        track.Corkscrew().Coins(5).BehindView();
        track.Slope(80, 6).Coins(4).LandmarkArch().Checkpoint();

        track.Straight(70).Airship().Corkscrew(22, rolls: 2, drop: 4).Coins(6).LandmarkBelow(1);
        track.Sign("YOUR TURN").Straight(20).Jump(22).Coins(5).Twister().Checkpoint();

        track.Straight(50).Sign(RoadSign.Loop).Loop(12).Coins(8);
        track.Straight(20).KeyInTheSky().Coins(5).LandmarkBeside(1).Checkpoint();

        track.Slope(110, 12).Coins(4).LampRing().Boost(25);
        track.Corkscrew(28, rolls: 3, drop: 14).Coins(9).LandmarkBelow().BehindView().SlowMotion(0.35f, 0.55f);
    }
}
