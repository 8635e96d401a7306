namespace Zorvakar.Content;

/// <summary>
/// One more for those who want it: more air than road, and no two flights in a row that ask for the same pedal.
/// </summary>
internal sealed class Encore() : LevelDesign("Encore", Theme.Spanish_Countryside, BonusSlot, Difficulty.Extreme)
{
    public override float SpeedLimit => 150;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(70).Coins(4).LandmarkArch(1).Sign("STAY LEVEL").Straight(35);
        track.Jump(18, gapShare: 0.78f).Coins(5).Twister().LandmarkBelow();
        track.Island(95).Coins(5).SideView().Checkpoint();

        track.Straight(90).Coins(4).LandmarkBeside(1).Sign(RoadSign.Flip);
        track.Backflip().KeyOnSteppingStone(26, drop: 8).Coins(8).SideView(34);
        track.SlowTo(90).Jump(26).Coins(5).Grinder(3.1f).Pit(PitKind.Rollers).SideView().FullGas().Checkpoint();

        track.Straight(90).Airship().KeyInTheSky().Coins(5).LandmarkBeside();
        track.SlowTo(100).Jump(26).Coins(5).Grinder(3.8f).Twister().Pit(PitKind.Lightning).SideView();
        track.FullGas().Checkpoint();

        track.Slope(120, 12).Coins(5).LandmarkArch().Sign("TAKE A BOW").Straight(15);
        track.Frontflip(2).Jump(30, drop: 12, gapShare: 0.82f).Coins(10).LandmarkBelow(1).HighView().Fireworks();
    }
}
