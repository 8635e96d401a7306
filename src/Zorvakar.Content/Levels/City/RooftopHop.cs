/*
 * Starts with the lift because the drops that follow spend its height. SpeedLimit is not
 * overridden, so the value from LevelDesign holds.
 */
namespace Zorvakar.Content;

/// <summary>A lift to the skyline, and then down it from roof to roof. Each roof asks for another speed.</summary>
internal sealed class RooftopHop() : LevelDesign("Rooftop Hop", Theme.City, slot: 2, Difficulty.Medium)
{
    public override void Lay(TrackBuilder track)
    {
        track.Straight(12).Sign("GOING UP").Straight(15).Coins(2);
        track.Elevator(32, seconds: 3.4f).Coins(6).SideView(24).LandmarkBeside(2).Checkpoint();

        track.Straight(45).Coins(3).Island(85).Coins(4).SideView().LandmarkBeside().Checkpoint();
        track.Straight(45).Sign(RoadSign.Down).KeyOnLedge().Coins(5).HighView().Checkpoint();

        track.Straight(25).Sign(RoadSign.Danger).Straight(20).LandmarkBeside(2);
        // Both islands have 45 of straight ahead of them, here 25 and 20, but this one is laid for
        // 65 instead of 85. More speed has to go in the same distance, hence the danger sign.
        track.Island(65).Coins(3).SideView().Checkpoint();

        track.Straight(20).Sign("FULL GAS").Straight(40).KeyOverKicker().Coins(6).LandmarkBeside(1).Checkpoint();
        track.Straight(25).LampRing().Sign("DOUBLE!").Straight(30);
        track.Backflip(2).Jump(30, drop: 18).Coins(8).LandmarkBelow(1).SlowMotion(0.4f, 0.55f).SideView(34);
    }
}
