namespace Zorvakar.Content;

/// <summary>
/// A storm comes in with the dusk. The headwind shortens every jump, drives the sails of the wind farm, sends a swell
/// along the floating road, and at last whips up two waterspouts.
/// </summary>
internal sealed class GaleWarning() : LevelDesign("Gale Warning", Theme.Ocean, slot: 2, Difficulty.VeryHard)
{
    public override TimeOfDay Time => TimeOfDay.Nightfall;

    public override float Elevation => 6;

    /// <summary>The floating road came in the second.</summary>
    public override int Version => 2;

    public override void Lay(TrackBuilder track)
    {
        track.Gale().KeyBehindStart().Straight(25).Sign("HEADWIND").Hills(2, 60, 1.2f).Coins(6).LandmarkBeside(1);
        track.Sign("FULL GAS").Straight(20).Jump(15, gapShare: 0.78f).Coins(5).LandmarkBelow(1).Checkpoint();
        track.Sign(RoadSign.Danger).Straight(62).Windmill(9, sails: 4).Coins(4).Checkpoint();

        track.Slope(70, 6).Coins(4).LandmarkArch().Straight(10).KeyInShortFlight(19).Coins(5);
        track.Sign(RoadSign.Danger).Straight(20).SlidingBridge().Coins(3).LandmarkBeside().Checkpoint();

        track.Straight(30).Sign("SWELL").Straight(15).Pontoons().Coins(5);
        track.Straight(40).Sign("WATERSPOUTS").Straight(30);
        track.Jump(20, gapShare: 0.7f).Coins(5).Twister().LandmarkBelow();
        track.Straight(15).Jump(24, drop: 5, gapShare: 0.75f).Coins(5).Twister().SideView();
        track.Straight(20).LandmarkArch(1).LandmarkBeside(1);
    }
}
