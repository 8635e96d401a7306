namespace Zorvakar.Content;

/// <summary>
/// Through a closed quarry with the rangers behind, just as the blasting starts. It goes off beside the road, then
/// beside a flight, and then it blows the car over.
/// </summary>
internal sealed class ShortFuse() : LevelDesign("Short Fuse", Theme.Rocky_Mountains, slot: 1, Difficulty.MediumHard)
{
    public override float SpeedLimit => 130;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(25).Sign("KEEP OUT").Straight(25).Fence().Straight(25).Coins(3).Police();
        track.Straight(30).Dynamite().Coins(4).LandmarkBeside();
        track.Jump(14).Coins(5).Blasts().Checkpoint();

        track.Slope(120, 12).Coins(4).LandmarkArch().Straight(10);
        track.TwoDecks(
            ridge => ridge.Hill(90, 1.5f).Coins(4).Blasts(2),
            mine => mine.Straight(15).Fence().Dynamite(5).Crates(3).Straight(15).Key()
        );
        track.Checkpoint();
        track.Straight(40).Police().Dynamite(9).Coins(5).BehindView();
        track.KeyInShortFlight(19).Coins(5).Pit(PitKind.Barrels).LandmarkBeside(1).Checkpoint();

        track.Straight(45).Police().Sign("STAY LEVEL").Dynamite(5).Coins(3);
        track.Jump(24, drop: 5).Coins(7).Blasts(5).Twister().SideView(30).Fence();
    }
}
