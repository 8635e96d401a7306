/*
 * Lays three run-ups to a stunt, with boosts of 15, 22 and 40, and ends each of the first two
 * takes at a checkpoint.
 */
namespace Zorvakar.Content;

/// <summary>
/// Three takes of one film stunt, each boosted further. The crew lands the first; the last has a wind machine.
/// </summary>
internal sealed class StuntDouble() : LevelDesign("Stunt Double", Theme.LA, slot: 2, Difficulty.EasyMedium)
{
    public override float SpeedLimit => 100;

    public override float Elevation => 6;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(12).Sign("TAKE 1").Straight(25).Flap().Straight(15).Boost(15).Coins(2);
        track.Jump(16).Coins(5).Pit(PitKind.Barrels).LandingAid().SlowMotion(0.3f, 0.5f).Fireworks();
        track.Slope(90, 7).Coins(4).LandmarkBeside(1).Checkpoint();

        track.Straight(15).Sign("TAKE 2").Straight(25).Flap().Boost(22).Coins(2).Straight(30);
        track.KeyOverKicker().Coins(7).SideView(30).Fireworks();
        // SlowTo and FullGas belong together: the lower pace is set before the cliff piece that
        // needs it and lifted after it, so that the climb to the third take is laid for full speed
        // again.
        track.Sign("CUT!").Straight(25).SlowTo(60).KeyUnderCliff().Coins(3).FullGas().LandmarkArch(1).Checkpoint();

        // The climb of 9 here is what the last jump spends with its drop of 9; change one and the
        // road ends at another height.
        track.Slope(100, 9).Coins(5).LandmarkBeside().Sign("TAKE 3").Straight(20).Flap();
        track.Straight(10).Sign("STAY LEVEL").Boost(40).Coins(2);
        track.Jump(24, drop: 9).Coins(8).Pit(PitKind.Barrels).Twister().SlowMotion(0.15f, 0.4f, 0.5f).SideView(32);
        track.Fireworks().Straight(15).LampRing().Straight(15).Fireworks();
    }
}
