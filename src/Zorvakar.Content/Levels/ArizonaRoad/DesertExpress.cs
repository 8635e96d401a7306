/*
 * Lays a train race without checkpoints, in which the island and the sand cost speed and the boost
 * pads give it back.
 */
namespace Zorvakar.Content;

/// <summary>A race against the express. It gains while the player brakes for an island, and is caught by boost pads.</summary>
internal sealed class DesertExpress() : LevelDesign("Desert Express", Theme.Arizona_Road, slot: 3, Difficulty.Medium)
{
    /// <summary>
    /// Campaign.RowOf turns this into IsTrainRacing and leaves IsRacingLevel false. The TrainRace
    /// call in Lay is separate, so keep the two in step.
    /// </summary>
    public override LevelKind Kind => LevelKind.TrainRace;

    public override float SpeedLimit => 135;

    public override void Lay(TrackBuilder track)
    {
        track.TrainRace(spareSeconds: 2, headStart: 130).Straight(70).Coins(4).LandmarkBeside(2, 45);
        track.Hills(2, 90, 2).Coins(6).Jump(12).Coins(5).LandmarkBelow();
        // The island is laid for a speed of 85, well under the limit of 135, so the sign and 25 of
        // straight come first as room to brake.
        track.Slope(100, 7).Coins(4).Sign(RoadSign.Danger).Straight(25).Island(85).Coins(5).SideView(30);
        track.Sand(50).Coins(3).Straight(25).KeyOnLowRoad().Coins(5).LandmarkBeside(0, 50);
        track.Straight(20).Sign(RoadSign.Loop).Straight(20).Loop(12).Coins(8);
        track.Slope(110, 8).Coins(4).Fence().Straight(10).Boost(25).Coins(2);
        track.KeyInShortFlight(18, drop: 6).Coins(8).LandmarkBelow(1).SideView(32);
        track.Boost(20).Straight(50).Coins(4).Fireworks();
    }
}
