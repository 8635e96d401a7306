namespace Zorvakar.Content;

/// <summary>Sirens behind and roadblocks ahead. One patrol is lost by braking, the next hangs on to the line.</summary>
internal sealed class HotPursuit() : LevelDesign("Hot Pursuit", Theme.LA, slot: 3, Difficulty.EasyMedium)
{
    public override float SpeedLimit => 130;

    public override float RoadWidth => 9;

    public override float Elevation => 6;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(45).Coins(4).LandmarkBeside(1).Sign("POLICE").Straight(50).Cones().Police();
        track.Straight(50).Coins(3).Fence().Straight(15).Jump(11).Coins(4).LandmarkBelow().LandmarkArch();
        track.Straight(30).SteelGate().Straight(20).Coins(2).Checkpoint();

        // The patrol does not read speed signs.
        track.Straight(25).Sign(RoadSign.Danger).Straight(30);
        track.Island(80).Coins(5).SideView(30).LandmarkBelow(1).Checkpoint();
        track.Slope(100, 7).Coins(5).Straight(10).KeyOnLowRoad().Coins(4).Checkpoint();

        // The patrol starts from rest, so it lies in wait where the player is slow too, and pulls out behind.
        track.Straight(15).Sign("SPEED TRAP").Straight(25).Roadworks(45, 14).Coins(2).Ambush(pace: 1.1f);
        track.Straight(70).Coins(4).Fence().Hill(110, 2).Coins(5).LandmarkBeside(2).Jump(12).Coins(4).Crates();
        track.Straight(25).SteelGate().Straight(15).Boost(30);
        track.Backflip().Jump(18, gapShare: 0.75f).Coins(8).Pit(PitKind.Barrels).SlowMotion(0.3f, 0.5f).SideView(32);
    }
}
