/*
 * Lays a winding climb with three whirlwind jumps, where each Twister call follows the jump it
 * belongs to. The bends of -40, 75 and -35 add up to 0, so together they leave the road heading
 * the way it set out; a change to one needs a matching change in another.
 */
namespace Zorvakar.Content;

/// <summary>The road winds between whirlwinds. The first is met in slow motion, the others at full speed, and two in a row.</summary>
internal sealed class TornadoAlley() : LevelDesign("Tornado Alley", Theme.Arizona_Road, BonusSlot, Difficulty.Medium)
{
    public override TimeOfDay Time => TimeOfDay.Nightfall;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(30).Sign("STAY LEVEL").LandmarkBeside(2).Straight(35).Coins(3);
        track.Jump(22).Coins(6).Twister().SlowMotion(0.15f, 0.6f, 0.5f).LandmarkBelow().Checkpoint();

        track.Sign(RoadSign.Left).Curve(120, -40, rise: 6).Coins(5).Straight(25).Traffic(Car.Pickup_1954, 70, true);
        track.Fence().KeyOverKicker().Coins(6).Checkpoint();
        track.Sign(RoadSign.Right).Curve(120, 75, rise: 14).Coins(8).LandmarkArch(1).Straight(15);
        track.KeyOnLedge().Coins(5).LandmarkBeside().Checkpoint();

        track.Sign(RoadSign.Left).Curve(120, -35, rise: 3).Coins(4).Sign("STAY LEVEL").Straight(20);
        // No checkpoint stands between this jump and the next, and the 25 of straight is the room
        // there is to settle the car for the second.
        track.Jump(20, drop: 3).Coins(5).Twister().LandmarkBelow(1).Straight(25);
        track.Jump(28, drop: 6).Coins(7).Twister().SideView(32).LandmarkBeside(1);
    }
}
