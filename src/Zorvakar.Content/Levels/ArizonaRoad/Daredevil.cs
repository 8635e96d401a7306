/*
 * Builds three flip jumps, of 22, 30 and 36, with a boost pad ahead of the second and the third.
 * The number of flips is given twice, in a sign's text and in the call to Backflip, and nothing
 * ties the two together.
 */
namespace Zorvakar.Content;

/// <summary>A roadside stunt show: each jump is boosted further than the last, for one flip, two, and then three.</summary>
internal sealed class Daredevil() : LevelDesign("Daredevil", Theme.Arizona_Road, slot: 2, Difficulty.Medium)
{
    public override float SpeedLimit => 125;

    public override float Elevation => 6;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(25).LandmarkBeside().Sign("ONE FLIP").Straight(35).Coins(3).LampRing();
        // KeyInShortFlight lays the jump itself, so Backflip goes before it just as it does before
        // Jump.
        track.Backflip().KeyInShortFlight(22).Coins(6).LandmarkBelow(1).Fireworks().Checkpoint();

        track.Straight(15).Sign("SCRAP").Straight(15).ScrapCars(3).Coins(3).SideView(18);
        track.Slope(90, 8).Coins(4).Sign("TWO FLIPS").Straight(15).LampRing().Boost(15);
        track.Backflip(2).Jump(30, drop: 6).Coins(8).Pit(PitKind.Barrels).SideView(34).Fireworks().Checkpoint();

        track.Straight(20).Sign("LIFT").Straight(25).SlowTo(70).FullGas();
        // The lift has to come before the last jump, whose drop of 28 uses the height gained here.
        track.Elevator(34, seconds: 3).Coins(5).SideView(24).Checkpoint();
        track.Straight(40).KeyUnderCliff().Coins(3).LandmarkBeside(2).Sign("THREE!");
        track.Straight(25).LampRing().Boost(25).Coins(2);
        track.Backflip(3).Jump(36, drop: 28).Coins(10).LandmarkBelow(1).SideView(36);
        track.Fireworks().Straight(15).Crates(5).Fireworks();
    }
}
