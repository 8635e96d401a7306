namespace Zorvakar.Content;

/// <summary>The brake: coins on the arcs of a slow car, then an island that a fast one flies clean over.</summary>
internal sealed class WhoaThere() : LevelDesign("Whoa There", Theme.Arizona, slot: 3, Difficulty.Easy)
{
    public override void Lay(TrackBuilder track)
    {
        // Going too fast costs only coins here.
        track.Slope(80, 7).Coins(4).Sign("BRAKE").Straight(25).SlowTo(60);
        track.KeyUnderCliff().Coins(4).FullGas().LandmarkBeside();
        track.Straight(40).Jump(13).Coins(5).Checkpoint();

        // Here it costs the car: a full-speed jump comes down beyond the island.
        track.Slope(70, 4).Sign(RoadSign.Danger).Straight(25);
        track.Island(75).Coins(4).SideView().LandmarkBelow().Checkpoint();

        // And the other way round: only full gas clears the last gap.
        track.Sign("FULL GAS").Sand(40).Coins(3).LandmarkArch().Straight(20);
        track.KeyOnLowRoad().Coins(5).Checkpoint();
        track.Straight(45).Sign(RoadSign.Jump).Jump(20, gapShare: 0.75f).Coins(6).LandmarkBelow(1);
    }
}
