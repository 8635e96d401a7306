namespace Zorvakar.Content;

/// <summary>
/// A race that is downhill all the way: off the summit, down a staircase of cliffs, through a whirl of snow and round a loop on the valley
/// floor.
/// </summary>
internal sealed class Avalanche() : LevelDesign("Avalanche", Theme.Rocky_Mountains, slot: 4, Difficulty.MediumHard)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.IronCrew;

    public override float SpeedLimit => 140;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(70).Coins(4).LandmarkBeside(1).Sign(RoadSign.Down).Dynamite(5);
        track.Drop(5).Coins(4).Blasts(2).Drop(7).Coins(4).Blasts(2).LandmarkArch();
        track.Slope(150, -9).Coins(5).BehindView().LandmarkBeside(1);
        track.KeyInShortFlight(16, speedShare: 0.75f, drop: 10).Coins(6).LandmarkBelow(1).SideView(32);
        track.Hill(130, 3).Coins(4).LandmarkBeside().Sign("STAY LEVEL").Straight(25);
        track.Jump(18, drop: 7).Coins(6).Twister().LandmarkBelow();
        track.Sign(RoadSign.Loop).Straight(25).Loop(16).Coins(8).LandmarkBeside(2).Straight(70).LandmarkArch(1);
    }
}
