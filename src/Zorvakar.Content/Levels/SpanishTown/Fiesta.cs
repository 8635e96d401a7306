namespace Zorvakar.Content;

/// <summary>
/// The car is the last rocket of the feast night: it burns along a winding fuse, and is sent up three times, higher
/// each time.
/// </summary>
internal sealed class Fiesta() : LevelDesign("Fiesta", Theme.Spanish_Town, BonusSlot, Difficulty.Extreme)
{
    public override TimeOfDay Time => TimeOfDay.Night;

    public override float SpeedLimit => 125;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(25).LandmarkArch().Dynamite(5).Coins(4);
        track.Sign(RoadSign.Left).Curve(70, -45).Coins(5).Fireworks().LandmarkBeside(2);
        track.Straight(10).Backflip().Springboard(15).Coins(6).LandmarkBelow().Checkpoint();

        track.Sign(RoadSign.Right).Curve(65, 90, rise: 6).Coins(7).LampRing();
        track.Straight(10).KeyOnLowRoad().Coins(4).Fireworks();
        track.Sign("STAY LEVEL").Straight(15).Jump(28).Coins(6).Twister().Pit(PitKind.Barrels).Blasts().Checkpoint();

        track.Sign(RoadSign.Left).Curve(70, -80, rise: 8).Coins(6).LandmarkBeside().LandmarkArch();
        track.Island(75).Coins(4).Blasts(2).SideView().Checkpoint();
        track.Sign(RoadSign.Right).Curve(80, 35).Coins(3).LampRing().Dynamite(5);
        track.Backflip(2).Catapult(130, 48, drop: 6).Coins(9).Blasts(5).SideView(36).Fireworks();
    }
}
