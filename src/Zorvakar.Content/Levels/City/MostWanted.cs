namespace Zorvakar.Content;

/// <summary>The whole force is out, and this time it rams. The getaway leads over a bridge, up a crane and off a roof.</summary>
internal sealed class MostWanted() : LevelDesign("Most Wanted", Theme.City, slot: 4, Difficulty.Medium)
{
    public override TimeOfDay Time => TimeOfDay.Night;

    public override float SpeedLimit => 122;

    public override float RoadWidth => 9;

    public override float Elevation => 6;

    public override void Lay(TrackBuilder track)
    {
        // The first patrol lets the player by, then swerves across into their lane and tails them.
        track
            .KeyBehindStart()
            .Straight(4)
            .Chaser(switchesLanes: true, pace: 0.9f)
            .Straight(60)
            .Coins(4)
            .Fence()
            .LandmarkArch(1)
            .Straight(70);
        track.Drawbridge().Coins(4).Straight(20).Jump(13).Coins(5).LandmarkBelow();

        // The magnet takes only the player's car.
        track.Straight(25).SteelGate().Sign("MAGNET").Straight(30).Coins(3).LandmarkBeside(1);
        track.Magnet(45, rise: 14, seconds: 2.2f).Coins(5).Checkpoint();

        // A rammer aims at where a steady car will be, so it shoots past the nose of one that brakes.
        var ambush = track.Straight(45).Sign("RAMMER!").Straight(25).Police(CopCarType.Ram).Distance;
        track.Straight(42).SlowTo(60).FullGas().Straight(80).MarkPiece(ambush + 60).Coins(6).SideView(20);
        track.Checkpoint().Straight(55).KeyOverKicker().Coins(7).Checkpoint();

        track.Straight(65).Cones().Police().Straight(35).Coins(3).Sign(RoadSign.Danger).Straight(25);
        track.Island(75).Coins(4).SideView().LandmarkBeside(2).Checkpoint();
        track.Straight(60).Fence().KeyInShortFlight(20, drop: 14).Coins(8).LandmarkBelow(1).HighView();
    }
}
