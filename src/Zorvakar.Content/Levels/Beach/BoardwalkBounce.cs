/*
 * Lays four springboards, which grow from 9 to 13 and 17 before one of 15 that ends the ride.
 * Flips, pits and coins are chained to a springboard just as they are to a jump.
 */
namespace Zorvakar.Content;

/// <summary>Springboards in place of ramps: a hop, a staircase of them, and last a bounce into a waterspout.</summary>
internal sealed class BoardwalkBounce() : LevelDesign("Boardwalk Bounce", Theme.Beach, slot: 1, Difficulty.Medium)
{
    public override float SpeedLimit => 105;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(45).Coins(3).LandmarkBeside().Sign("BOING!");
        track.Springboard(9).Coins(4).Pit(PitKind.Water).LandmarkArch().Checkpoint();

        // A negative drop puts the landing above the take-off, so this step and the next climb 5
        // and 7, or 12 in all.
        track.Straight(35).Springboard(13, drop: -5).Coins(5).LandmarkBelow();
        track.Backflip().Springboard(17, drop: -7).Coins(6).SideView(32).Checkpoint();

        track.Straight(30).Fence().Straight(10).KeyUnderCliff(9).Coins(4).LandmarkBeside(1);
        track.Sand(30).KeyInShortFlight(18).Coins(4).Checkpoint();

        track.Straight(20).Sign("STAY LEVEL").Straight(25);
        track.Springboard(15, drop: 3).Coins(6).Twister().Pit(PitKind.Water).Fireworks();
    }
}
