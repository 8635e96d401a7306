namespace Zorvakar.Content;

/// <summary>
/// The car as ammunition: a catapult lobs it over a pit, a second up on to the temple, and a third off the top and
/// through a whirlwind.
/// </summary>
internal sealed class StonesThrow() : LevelDesign("Stone's Throw", Theme.Ancient_Ruins, BonusSlot, Difficulty.Hard)
{
    public override TimeOfDay Time => TimeOfDay.Nightfall;

    public override float SpeedLimit => 105;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(35).Coins(3).LandmarkBeside(2).Sign("STOP").Straight(10);
        track.Catapult(95, angle: 30).Coins(5).LandmarkBelow().Crates().Checkpoint();

        track.Straight(35).KeyInShortFlight(20).Coins(4).LandmarkArch().Sign("STOP").Straight(15);
        track.Backflip().Catapult(120, angle: 50, drop: -22).Coins(7).LandmarkBelow(1).SideView(36).Checkpoint();

        track.LandmarkBeside().Straight(35).KeyUnderCliff().Coins(3).Sign(RoadSign.Danger).Straight(10);
        track.SlidingBridge().Coins(3).HighView().Checkpoint();

        track.Straight(15).Sign("STAY LEVEL").Straight(20).Sign("STOP").Straight(10);
        track.Catapult(135, angle: 36, drop: 14).Coins(9).Twister().LandmarkBelow().SideView(36);
        track.Crates(5).LandmarkBeside(1).Fireworks();
    }
}
