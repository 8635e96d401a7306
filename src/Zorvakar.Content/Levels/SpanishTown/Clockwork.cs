namespace Zorvakar.Content;

/// <summary>
/// Up through the works of the town clock, past its pendulums, its slide and its hands, each with a beat of its own;
/// then out from the top as the hour strikes.
/// </summary>
internal sealed class Clockwork() : LevelDesign("Clockwork", Theme.Spanish_Town, slot: 3, Difficulty.VeryHard)
{
    public override float SpeedLimit => 110;

    public override float Elevation => 6;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(52).Coins(3).LandmarkBeside(2).Sign("TICK").Hammers(2).Coins(4).OpeningFlight();
        track.Elevator(14).Coins(3).Checkpoint();
        track.Sign("TOCK").Straight(10).SlidingBridge().Coins(3).LandmarkBeside();
        track.Straight(25).KeyInShortFlight(20).Coins(4).Checkpoint();
        track.Hammers(4, spacing: 20).Coins(7);
        track.Straight(10).Springboard(17, drop: -8).Coins(5).Checkpoint();
        track.Sign(RoadSign.Danger).Windmill(9, sails: 4).Coins(4).Checkpoint();
        track.Straight(40).Sign("BONG!").Boost(25).LampRing();
        track.Backflip(2).KeyOnSteppingStone(32, drop: 14).Coins(9).LandmarkBeside(1).SideView(34);
    }
}
