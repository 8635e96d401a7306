namespace Zorvakar.Content;

/// <summary>
/// A round of the oil rigs in the dark, from crane to crane, where the brightest lights are the ones that kill.
/// </summary>
internal sealed class NightWatch() : LevelDesign("Night Watch", Theme.Ocean, BonusSlot, Difficulty.VeryHard)
{
    public override TimeOfDay Time => TimeOfDay.Night;

    public override float SpeedLimit => 110;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(30).LandmarkBeside().Sign(RoadSign.Right).Curve(70, 50, rise: 4).Coins(5).LampRing();
        track.Straight(20).Magnet(50, rise: 9).Coins(4).Checkpoint();
        track.Sign(RoadSign.Left).Curve(60, -100).Coins(7).LandmarkBeside(1).Sign(RoadSign.Danger);
        track.LightningGate().Coins(3).Straight(10).KeyUnderCliff().Coins(3).Checkpoint();

        track.Sign(RoadSign.Right).Curve(75, 90, rise: 8).Coins(6).LandmarkBeside();
        track.SlowTo(80).Jump(25).Coins(4).Pit(PitKind.Lightning).Grinder().SideView().FullGas().Checkpoint();

        track.Sign(RoadSign.Left).Curve(90, -40, rise: 3).Coins(4).LandmarkArch();
        track.Straight(15).KeyInShortFlight(18).Coins(4).LampRing();
        track.Straight(15).Swing(110, drop: 12).Coins(6).LandmarkBeside(2, 60);
    }
}
