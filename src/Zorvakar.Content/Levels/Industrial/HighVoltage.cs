namespace Zorvakar.Content;

/// <summary>
/// The power station by night. Arcs bar the way and have to be timed; past the last of them the current is on the
/// driver's side, and fires the car round a coil and over the yard.
/// </summary>
internal sealed class HighVoltage() : LevelDesign("High Voltage", Theme.Industrial, slot: 4, Difficulty.MediumHard)
{
    public override TimeOfDay Time => TimeOfDay.Night;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(50).Coins(3).LandmarkBeside(1).Jump(14).Coins(4).Pit(PitKind.Lightning).Checkpoint();
        track.Straight(10).Sign("WAIT FOR IT").Straight(20).LightningGate(4).Coins(3).LandmarkArch();

        track.Straight(15).Elevator(16).LandmarkBeside().Checkpoint();
        track.Straight(45);
        track.TwoDecks(
            gantry => gantry.Straight(45).LampRing().Straight(45).Coins(4),
            duct => duct.Straight(20).LightningGate(2.6f).Straight(10).Key()
        );
        track.Checkpoint();
        track.Straight(10).Sign(RoadSign.Danger).Straight(15).LightningGate(3).Coins(2);
        track.Straight(10).KeyInShortFlight(22).Coins(5).Pit(PitKind.Lightning).Checkpoint();

        track.Straight(10).Sign(RoadSign.Danger).Straight(15).LightningGate(2.6f).Coins(2);
        track.Boost(50).Loop(12).Coins(8).LampRing().Straight(15).Boost(35);
        track.Backflip().Jump(20, drop: 8).Coins(8).Pit(PitKind.Lightning).SideView(32);
    }
}
