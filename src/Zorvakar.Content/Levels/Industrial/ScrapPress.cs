namespace Zorvakar.Content;

/// <summary>
/// The way of a wreck through the scrap works, where hurry is what gets a car crushed: rollers below, a grinder above,
/// jaws to bait, and then rollers above and below at once.
/// </summary>
internal sealed class ScrapPress() : LevelDesign("Scrap Press", Theme.Industrial, slot: 2, Difficulty.MediumHard)
{
    public override float SpeedLimit => 110;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(30).ScrapCars(3).Coins(3).LandmarkBeside(2).Straight(20);
        track.Jump(16).Coins(4).Pit(PitKind.Rollers).Checkpoint();

        track.Straight(20).Sign("FLY LOW").Straight(20).SlowTo(75);
        track.Jump(26).Coins(4).Grinder().SideView(24).FullGas().Checkpoint();

        track.Straight(30).Sign("BRAKE!").Straight(10).Jaws().Coins(4, from: 0.4f).HighView();
        track.Magnet(40, rise: 8).Coins(4).LandmarkBeside();
        track.KeyUnderCliff(8).Coins(3).Checkpoint();

        track.Straight(15).Sign("THE SHREDDER").Straight(20).SlowTo(85);
        track.Jump(28, gapShare: 0.7f).Coins(5).Grinder().Pit(PitKind.Rollers).SlowMotion(0.35f, 0.6f).SideView(24);
        track.FullGas().SteelGate();
    }
}
