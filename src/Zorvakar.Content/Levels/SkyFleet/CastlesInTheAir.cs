namespace Zorvakar.Content;

/// <summary>
/// A winding climb at dawn, by springboard and catapult, for the sake of one thing: the dive from the top.
/// </summary>
internal sealed class CastlesInTheAir()
    : LevelDesign("Castles in the Air", Theme.SkyFleet, BonusSlot, Difficulty.VeryHard)
{
    public override TimeOfDay Time => TimeOfDay.Daybreak;

    public override float Elevation => 10;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(30).Sign(RoadSign.Left).Curve(80, -50, rise: 5).Coins(5).LandmarkBeside(1);
        track.Straight(15).Springboard(17, drop: -7).Coins(6).LandmarkBelow(1).Checkpoint();
        track.Sign(RoadSign.Right).Curve(70, 95, rise: 10).Coins(7).LandmarkArch().Airship();
        track.Straight(20).Catapult(115, 48, drop: -16).Coins(7).SideView().Checkpoint();
        track.Sign(RoadSign.Left).Curve(90, -45, rise: 5).Coins(5).LandmarkBeside(1).Sign(RoadSign.Danger);
        track.Straight(10).Island(70).Coins(4).SideView().Checkpoint();
        track.Straight(55).KeyOnLowRoad().Coins(4).LandmarkArch(1).Sign("DIVE!").Straight(25);
        track.Frontflip(2).Jump(26, drop: 42).Coins(10).LandmarkBelow().SideView(34);
    }
}
