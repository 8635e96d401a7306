namespace Zorvakar.Content;

/// <summary>
/// A race in the shape of a pyramid: three jumps up its steps, a loop on the top, and the whole far side in one leap through a whirlwind.
/// </summary>
internal sealed class PyramidScheme() : LevelDesign("Pyramid Scheme", Theme.Ancient_Ruins, slot: 3, Difficulty.Hard)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.IronCrew;

    public override float SpeedLimit => 130;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(70).Coins(4).LandmarkArch().Straight(20).Sign(RoadSign.Jump);
        track.Jump(19, drop: -5).Coins(4).LandmarkBelow().LandmarkBeside(2);
        track.Jump(21, drop: -7).Coins(4).LandmarkBelow(1).Straight(15);
        track.KeyInShortFlight(25, speedShare: 0.8f, drop: -7).Coins(5).LandmarkBeside();
        track.Sign(RoadSign.Loop).Straight(30).Loop(13).Coins(8).Straight(35).Sign("STAY LEVEL").Straight(25);
        track.Jump(20, drop: 19).Coins(8).Twister().LandmarkBelow().SideView(34).LandmarkBeside(1);
        track.Hills(2, 60, 1).Coins(4).LandmarkArch(1);
    }
}
