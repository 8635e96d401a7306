/*
 * Sets up a night-time bonus level with fixed limits and a `Lay` that adds its pieces to the given
 * builder in driving order, with a checkpoint after each of the first four stretches and none
 * after the closing flight.
 */
namespace Zorvakar.Content;

/// <summary>A round of the docks by lamplight: rings of lamps mark each bend, and each bend ends at another machine.</summary>
internal sealed class HarbourLights() : LevelDesign("Harbour Lights", Theme.Port, BonusSlot, Difficulty.EasyMedium)
{
    public override TimeOfDay Time => TimeOfDay.Night;

    public override float SpeedLimit => 110;

    public override float Elevation => 6;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(35).LampRing().Sign(RoadSign.Right).Curve(90, 45).Coins(5).LampRing();
        track.Straight(35).Drawbridge().Coins(3).LandmarkBeside(1).Checkpoint();

        // Left bends take negative angles and right bends positive ones; the level's four turns,
        // 45, -90, 70 and -25, cancel out.
        track.Sign(RoadSign.Left).Curve(75, -90, rise: 4).Coins(7).LampRing().Sign("LIFT").Straight(25);
        track.Elevator(13, seconds: 2.2f).Coins(3).SideView(22).Checkpoint();
        track.Straight(45).KeyOnLowRoad().Coins(4).LandmarkBeside().Checkpoint();

        track.Sign(RoadSign.Right).Curve(80, 70, rise: 3).Coins(6).LampRing().Straight(20);
        track.Magnet(38, rise: 5, seconds: 2).Coins(4).Checkpoint();
        track.Curve(110, -25).Coins(3).LampRing().Straight(15);
        track.KeyInShortFlight(22, drop: 12).Coins(7).LandmarkBelow().SideView().Fireworks();
    }
}
