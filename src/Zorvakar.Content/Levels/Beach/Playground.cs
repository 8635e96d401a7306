namespace Zorvakar.Content;

/// <summary>
/// Toys made for cars: a seesaw, two in a row, a swing to stop on, and a bounce up to a bigger one.
/// </summary>
internal sealed class Playground() : LevelDesign("Playground", Theme.Beach, slot: 4, Difficulty.Medium)
{
    public override float SpeedLimit => 100;

    public override void Lay(TrackBuilder track)
    {
        track.Slope(70, 4).Coins(4).LandmarkBeside().Seesaw(40).Coins(3).SideView(22).Checkpoint();
        track.Slope(70, 6).Seesaw(28).Coins(3).Seesaw(52).Coins(4).SideView(26).LandmarkArch();
        track.KeyInShortFlight(20, drop: -2).Coins(4).Checkpoint();

        track.Slope(60, 5).Swing(95).Coins(5).LandmarkBelow().Checkpoint();
        track.Straight(35).KeyUnderCliff().Coins(3).LandmarkBeside(1);

        track.Springboard(16, drop: -9).Coins(5).Checkpoint();
        track.Straight(30).Backflip().Swing(115, drop: 10).Coins(7).LandmarkBelow(1);
        track.Seesaw().Coins(3).Fireworks();
    }
}
