namespace Zorvakar.Content;

/// <summary>
/// The slowest level of all, and one of the most exact: small hops from roof to roof, under rollers that catch whoever
/// is in a hurry.
/// </summary>
internal sealed class Siesta() : LevelDesign("Siesta", Theme.Spanish_Town, slot: 1, Difficulty.VeryHard)
{
    public override float SpeedLimit => 90;

    public override float Elevation => 9;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(20).Sign("QUIET PLEASE").Straight(25).Coins(3).LandmarkArch();
        track.Jump(20, drop: -2).Coins(4).LandmarkBelow(1).Seesaw(26).Coins(3);
        track.SlowTo(60).Jump(30).Coins(4).Grinder(2.8f).SideView(22).FullGas().Checkpoint();

        track.Slope(60, 8).Coins(3).LandmarkBeside(2).Straight(10).Loop(8).Coins(6);
        track.Straight(25).Island(55).Coins(3).LandmarkBelow().SideView(22);
        track.KeyUnderCliff().Coins(3).Checkpoint();

        // Fast, slow, fast, with only a roof's length to change in.
        track.Sign("FULL GAS").Straight(35).Jump(22, gapShare: 0.8f).Coins(4).Pit(PitKind.Barrels);
        track.SlowTo(65).Jump(30).Coins(4).Pit(PitKind.Rollers).Grinder(2.9f).SideView(22).FullGas();
        track.Sign("WAKE UP!").Straight(20).LandmarkBeside().Boost(30);
        track.Backflip().Jump(25, drop: 3, gapShare: 0.75f).Coins(6).LandmarkBelow(1).Crates().Fireworks();
    }
}
