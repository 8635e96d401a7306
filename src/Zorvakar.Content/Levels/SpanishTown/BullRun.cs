namespace Zorvakar.Content;

/// <summary>
/// The police charge like bulls through the barricades of the old town, and the jaws in the street are passed as a
/// matador would: draw the charge, stand still, then go.
/// </summary>
internal sealed class BullRun() : LevelDesign("Bull Run", Theme.Spanish_Town, slot: 2, Difficulty.VeryHard)
{
    public override float SpeedLimit => 130;

    public override float Elevation => 4;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(45).Coins(3).Flap().Straight(35).Police().LandmarkArch().Straight(35).Fence();
        track.Straight(25).Crates().Straight(20).Jump(14).Coins(5).LandmarkBelow().Checkpoint();
        track.Straight(30).Sign("BAIT THE JAWS").Straight(25).Jaws().Coins(4).LandmarkBeside(1).Checkpoint();

        track.Straight(60).Police().Straight(20).Fence().Straight(15).KeyInTheSky().Coins(5).LandmarkArch(1);
        track.Police().Straight(20).Dynamite().Coins(4).BehindView();
        track.Sign("STAY LEVEL").Straight(15).Jump(21).Coins(5).Twister().Pit(PitKind.Barrels).Checkpoint();

        track.Straight(25).Sign("OLE!").Straight(25).Jaws().Coins(3).LandmarkBeside();
        track.Straight(45).Police().Straight(20).SteelGate().Straight(10);
        track.KeyInShortFlight(22, drop: 4).Coins(6).LandmarkBelow().SlowMotion().LandmarkArch();
    }
}
