namespace Zorvakar.Content;

/// <summary>
/// The cranes take the car for cargo: one carries it over a gap, two hand it up the stacks, and the way down is a dive.
/// </summary>
internal sealed class CraneGame() : LevelDesign("Crane Game", Theme.Port, slot: 3, Difficulty.EasyMedium)
{
    public override void Lay(TrackBuilder track)
    {
        track.Straight(25).Sign("MAGNET").Straight(35).Coins(4).LandmarkBeside();
        track.Magnet(40, seconds: 2).Coins(4).Crates(3).Checkpoint();
        track.Straight(55).Sign(RoadSign.Jump).KeyOverKicker().Coins(6).Checkpoint();

        track.Straight(25).LandmarkArch().Straight(15);
        track.Magnet(40, rise: 8, seconds: 2).Coins(4);
        track.Magnet(40, rise: 8, seconds: 2).Coins(4).Checkpoint();

        // After three free rides, the one machine that has to be stopped for.
        track.Straight(15).Sign("LIFT").Straight(25).Coins(3);
        track.Elevator(12, seconds: 2.2f).Coins(3).SideView(22).LandmarkBeside(1).Checkpoint();
        track.Straight(30).KeyUnderCliff().Coins(3);
        track.Sign(RoadSign.Flip).Straight(25).Backflip().Jump(20, drop: 20).Coins(8).Pit(PitKind.Water).HighView();
    }
}
