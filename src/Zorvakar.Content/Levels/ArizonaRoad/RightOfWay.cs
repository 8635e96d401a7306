namespace Zorvakar.Content;

/// <summary>
/// The train always has the right of way: wait for it, jump it, ride it, and then tell at a glance which is called for.
/// </summary>
internal sealed class RightOfWay() : LevelDesign("Right of Way", Theme.Arizona_Road, slot: 1, Difficulty.Medium)
{
    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(35).Coins(3).Sign("TRAINS").Straight(45).Sign("STOP").Straight(20);
        track.LevelCrossing(3).Coins(3).LandmarkBeside(2).Checkpoint();

        track.Slope(70, 4).Coins(4).Sign("FULL GAS").Straight(65);
        track.TrainJump().Coins(6).SlowMotion(0.25f, 0.5f).SideView().Checkpoint();
        track.Slope(70, 3).LandmarkArch().KeyUnderCliff().Coins(4).Checkpoint();
        track.Straight(20).GoodsTrain().Coins(6).Checkpoint();

        track.Straight(45).Coins(3).LandmarkBeside(1).Jump(10).Coins(4).Sign("STOP").Straight(20);
        track.LevelCrossing(5).Coins(3).Sign("FULL GAS").Straight(85).Coins(4);
        track.Backflip().TrainJump(26, wagons: 8).Coins(7).SideView(32).Fireworks();
    }
}
