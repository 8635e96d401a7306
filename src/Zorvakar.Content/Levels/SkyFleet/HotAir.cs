namespace Zorvakar.Content;

/// <summary>
/// Fans in place of road. Trust the first, brake hard after the second, and hold the car level over the third, where a
/// whirlwind waits.
/// </summary>
internal sealed class HotAir() : LevelDesign("Hot Air", Theme.SkyFleet, slot: 1, Difficulty.Hard)
{
    public override float Elevation => 12;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(40).Coins(3).Airship().Sign("TRUST THE FANS").Straight(30);
        track.Updraft(36).Coins(4).OpeningFlight();
        track.Slope(90, 9).Coins(4).LandmarkArch().KeyInShortFlight(20).Coins(5).LandmarkBelow(1).Checkpoint();

        // Brakes do nothing on thin air, so the speed has to come off on the short road after it.
        track.Straight(60).LandmarkBeside().Updraft(56).Coins(5).SideView();
        track.Sign(RoadSign.Danger).Straight(15).Island(75).Coins(4).SideView().Checkpoint();

        track.Slope(80, 8).Coins(4).Airship(14, 40).Sign("STAY LEVEL").Straight(20);
        track.Updraft(72).Coins(6).Twister().Checkpoint();

        track.Straight(55).LandmarkBeside(1).KeyOnLowRoad().Coins(4);
        track.Updraft(36).Coins(3).LandmarkArch(1).Sign(RoadSign.Flip);
        track.Backflip().Jump(24, drop: 12).Coins(7).LandmarkBelow().SideView();
    }
}
