namespace Zorvakar.Content;

/// <summary>
/// The freeway past the airport at six o'clock: an airliner landing alongside, a queue to pass, roadworks to brake for, and
/// then a bus that comes the wrong way.
/// </summary>
internal sealed class RushHour() : LevelDesign("Rush Hour", Theme.LA, slot: 1, Difficulty.Easy)
{
    public override float SpeedLimit => 125;

    public override float RoadWidth => 9;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(45).Coins(3).Traffic(Car.HippieVan, 40);
        track.Straight(30).LandmarkArch().Airliner().Traffic(Car.Pickup, 45).Straight(30).Traffic(Car.Impala, 50);
        track.Hill(110, 2.5f).Coins(6).LandmarkBeside(1).Jump(12).Coins(4).LandmarkBelow().Checkpoint();

        // The works end at a hole, and only a car that has kept to their speed finds the island in it.
        track.Straight(15).Sign("ROADWORKS").Straight(30).Roadworks(75, 28).Coins(4).Cones().Fence();
        track.Island(75).Coins(4).SideView().Checkpoint();

        track.Slope(100, 9).Coins(5).LandmarkBeside(2).Straight(25).Traffic(Car.Catalina, 60, isOncoming: true);
        track.KeyOnLowRoad().Coins(4).Checkpoint();

        track.Straight(20).Sign("WRONG WAY").Straight(35).Ramp(20);
        track.Gap(45).Straight(14).Traffic(Car.Schoolbus, 50, isOncoming: true, lane: 0, notice: 78, isDeadly: true);
        track.RunOn().Coins(7).Pit(PitKind.Water).SlowMotion(0.15f, 0.45f).SideView();
        track.Straight(25).LandmarkArch();
    }
}
