namespace Zorvakar.Content;

/// <summary>
/// Creep in past the traps, and run for it once the idol is taken: the temple comes down behind the car, and the
/// police are waiting outside.
/// </summary>
internal sealed class StolenIdol() : LevelDesign("Stolen Idol", Theme.Ancient_Ruins, slot: 4, Difficulty.Hard)
{
    public override float SpeedLimit => 125;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track
            .Straight(30)
            .LandmarkArch()
            .Straight(30)
            .Coins(3)
            .Sign("BRAKE!")
            .Straight(10)
            .Jaws()
            .Coins(3, from: 0.5f)
            .HighView();
        track.Straight(15).SlowTo(80).Jump(26, drop: -3).Coins(4).Grinder().LandmarkBelow().FullGas().Checkpoint();
        track.Slope(80, 8).Coins(3).Straight(10).KeyUnderCliff().Coins(3).Checkpoint();

        // The idol's hoard, and the alarm that it sets off.
        track.LandmarkBeside(1, distance: 22).Straight(25).Coins(8).Sign("RUN!").Dynamite(5);
        track.CollapsingBridge(10, slack: 1.15f).Coins(5).Blasts(4);
        track.Jump(16, gapShare: 0.72f).Coins(5).Pit(PitKind.Lava).WreckingBall().LandmarkArch().Checkpoint();

        track.Straight(50).Police().Straight(30).Coins(3).LandmarkBeside();
        track.KeyInShortFlight(18).Coins(4).Checkpoint();
        track.Straight(45).Police().Sign("STAY LEVEL").Straight(30);
        track.Jump(24, drop: 4, gapShare: 0.72f).Coins(6).Twister().LandmarkBelow(1).SideView(30);
    }
}
