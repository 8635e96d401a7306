namespace Zorvakar.Content;

/// <summary>
/// A race through the sleeping works that smashes every door on the way: in at the gate, over the roofs, and out
/// through the yard's two loops.
/// </summary>
internal sealed class NightShift() : LevelDesign("Night Shift", Theme.Industrial, BonusSlot, Difficulty.MediumHard)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.NightOwls;

    public override TimeOfDay Time => TimeOfDay.Daybreak;

    public override float SpeedLimit => 130;

    public override float Elevation => 3;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(45).Fence().Straight(25).Cones().Coins(2).LandmarkArch(1);
        track.Slope(140, 11).Coins(5).LandmarkBeside(2).SteelGate().Straight(15);
        track.Jump(10).Coins(4).LandmarkBelow(1).Crates(5);
        track.KeyOnLowRoad().Coins(4).LandmarkBeside().SteelGate();
        track.Jump(12, drop: 5).Coins(5).LandmarkBelow().LandmarkArch();
        track.Sign(RoadSign.Loop).Straight(20).Loop(11).Coins(6).Straight(25).SteelGate().Straight(15);
        track.Loop(11).Coins(6).LandmarkBeside(1).Straight(70).Coins(3).Fence();
    }
}
