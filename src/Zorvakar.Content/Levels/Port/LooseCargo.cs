namespace Zorvakar.Content;

/// <summary>Everything on the quay breaks. The stacks grow, and the last one stands right on the lip of a jump.</summary>
internal sealed class LooseCargo() : LevelDesign("Loose Cargo", Theme.Port, slot: 1, Difficulty.Easy)
{
    public override float SpeedLimit => 115;

    public override float Elevation => 6;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(12).Sign("NO ENTRY").Straight(22).Fence();
        track.Straight(25).Coins(3).Cones().Straight(22).Crates(2).LandmarkArch();
        track.Straight(20).Jump(13).Coins(4).Pit(PitKind.Water).Crates(3);
        track.Slope(70, 6).Coins(4).LandmarkBeside(2).Checkpoint();

        // The crates seen under the upper deck give the low road away.
        track.Straight(25).SteelGate().Straight(20).Ramp(12);
        track.SideRoute(45, low => low.Gap(0, 7).RunOn(8).Crates(3).Straight(14).Key().Straight(8).Crates(2));
        track.Gap(21).RunOn(32).Coins(4).Flap().Straight(6);
        track.Gap(0, 7).Rejoin().RunOn().Coins(3).Checkpoint();

        track.Straight(20).Sign(RoadSign.Loop).Straight(20).Loop(9).Coins(6).Crates();
        track.Slope(80, 6).LandmarkBeside().Sign("FRAGILE").Straight(25).Backflip().Ramp(22).Crates(5);
        track.Catch(10).Coins(7).Pit(PitKind.Water).SlowMotion(0.02f, 0.2f).SideView();
        track.Straight(10).Fence();
    }
}
