namespace Zorvakar.Content;

/// <summary>Hold the gas. Small jumps grow into one that is long enough for a flip, and a loop ends the ride.</summary>
internal sealed class FirstGear() : LevelDesign("First Gear", Theme.Arizona, slot: 1, Difficulty.Beginner)
{
    public override float SpeedLimit => 110;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(14).Sign("HOLD GAS").Straight(36).Coins(5).LandmarkBeside();
        track.Hill(80, 2.2f).Coins(5).Sign(RoadSign.Jump);
        track.Straight(15).Jump(9).Coins(4).LandmarkArch();
        track.Slope(70, 5).Checkpoint();
        track.Straight(25).Coins(3).Sign(RoadSign.Flip).Straight(25);
        track.Backflip().Jump(22, drop: 5).Coins(7).LandmarkBelow().Checkpoint();
        track.Straight(20).Sign(RoadSign.Loop).LandmarkBeside(1).Straight(20);
        track.Loop(10).Coins(8);
        track.Straight(20).Jump(11).Coins(4).Crates().Fireworks();
    }
}
