/*
 * Lays a race without curves or checkpoints; its loop is allowed because only a curved level may
 * not have one.
 */
namespace Zorvakar.Content;

/// <summary>A race over a rising swell: ripples, then rollers, then a wave that breaks into a loop.</summary>
internal sealed class BlueRiband() : LevelDesign("Blue Riband", Theme.Ocean, slot: 4, Difficulty.VeryHard)
{
    public override LevelKind Kind => LevelKind.Race;

    /// <summary>
    /// Replaces the default opponents; RaceProblems wants exactly three in the laid track, each
    /// with its own id other than 0.
    /// </summary>
    public override Rival[] Rivals => Rival.WaveRiders;

    public override float SpeedLimit => 145;

    public override float Elevation => 3;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(50).Hills(3, 55, 0.6f).Coins(7).LandmarkBeside(2, 60);
        track.Straight(15).Jump(10).Coins(4).LandmarkBelow(1);
        track.Hills(2, 130, 4).Coins(8).LandmarkArch();
        track.Straight(10).KeyInShortFlight(18, speedShare: 0.78f).Coins(6).LandmarkBelow();
        // The climb of 14 and the fall of 14 cancel out, so the loop stands at the height where
        // the climb began.
        track.Slope(130, 14).Coins(4).LandmarkBeside().Sign(RoadSign.Down).Slope(170, -14).Coins(5).BehindView();
        track.Sign(RoadSign.Loop).Loop(15).Coins(8);
        track.Straight(25).Corkscrew(17).Coins(6).LandmarkBelow();
        track.Straight(30).LandmarkArch(1).LandmarkBeside(1);
    }
}
