namespace Zorvakar.Content;

/// <summary>
/// Four giants stand along a winding lane, each with more arms than the last. The third waits just beyond a landing, and the
/// fourth guards the run-up to a gap that needs full speed.
/// </summary>
internal sealed class TiltingAtWindmills()
    : LevelDesign("Tilting at Windmills", Theme.Spanish_Countryside, slot: 1, Difficulty.VeryHard)
{
    public override void Lay(TrackBuilder track)
    {
        // The opening flight starts short of the first giant, whose sails would sweep across the corner of a view
        // taken from just beyond it.
        track.Straight(50).Coins(4).LandmarkBeside(1).Sign("GIANTS AHEAD").Straight(28).OpeningFlight();
        track.Windmill(8).Coins(3);
        track.Sign(RoadSign.Right).Curve(80, 45, rise: 6).Coins(5).LandmarkBeside(2);
        track.Straight(10).KeyOnLowRoad().Coins(4).Checkpoint();

        track.Sign(RoadSign.Left).Curve(70, -85, rise: 5).Coins(6).LandmarkBeside(1);
        track.Windmill(9, sails: 4).Coins(3).Checkpoint();
        track.Straight(45).Sign("LAND AND BRAKE").Jump(18, drop: 3).Coins(5).LandmarkBelow();
        track.Windmill(10, sails: 5).Coins(3).Checkpoint();

        track.Sign(RoadSign.Right).Curve(90, 40, rise: 7).Coins(5).LandmarkArch(1).KeyUnderCliff().Coins(3);
        track.Windmill(11, sails: 6).Coins(3).Sign("CHARGE!").Straight(30);
        track.Jump(24, drop: 8, gapShare: 0.8f).Coins(7).Twister().LandmarkBelow(1).LandmarkBeside();
    }
}
