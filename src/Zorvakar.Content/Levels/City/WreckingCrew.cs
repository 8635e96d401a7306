/*
 * Lays a stunt level as one run of builder calls, in which the order of the calls is the order of
 * the road and four checkpoints split it into five stretches.
 */
namespace Zorvakar.Content;

/// <summary>A demolition site that wants two speeds: a crawl over the scrap, then everything to beat the ball.</summary>
internal sealed class WreckingCrew() : LevelDesign("Wrecking Crew", Theme.City, slot: 1, Difficulty.EasyMedium)
{
    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(30).SteelGate().LandmarkBeside(1).Sign("FULL GAS").Straight(30).Coins(3);
        track.WreckingBall().Coins(4).Jump(12).Coins(4).LandmarkBelow(1).Checkpoint();

        track.Straight(15).Sign("SCRAP").Straight(15).ScrapCars().Coins(4).SideView(18).Sign("FULL GAS").Straight(35);
        track.WreckingBall().Coins(4).Slope(80, 8).Coins(3).Checkpoint();
        track.Straight(45).KeyUnderCliff().Coins(4).LandmarkBeside(1).Checkpoint();

        track.Straight(20).Sign(RoadSign.Danger).Straight(25).Island(75).Coins(4).SideView().Checkpoint();

        var gauntlet = track.Straight(15).Sign("FULL GAS").Straight(30).Distance;
        track.WreckingBall().WreckingBall().WreckingBall().MarkPiece(gauntlet).Coins(9);
        track.FollowingView(new(26, 7, -4), new(-0.1f, -0.3f));
        track.SteelGate().Jump(18).Coins(6).Pit(PitKind.Barrels).SideView().Crates();
    }
}
