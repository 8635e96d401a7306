namespace Zorvakar.Content;

/// <summary>
/// A race against the dusk along the pier, in which every boost pad feeds a bigger stunt than the last.
/// </summary>
internal sealed class SunsetSprint() : LevelDesign("Sunset Sprint", Theme.Beach, BonusSlot, Difficulty.MediumHard)
{
    public override LevelKind Kind => LevelKind.Race;

    public override Rival[] Rivals => Rival.WaveRiders;

    public override TimeOfDay Time => TimeOfDay.Nightfall;

    public override float SpeedLimit => 125;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(70).Coins(3).LandmarkBeside(1).Hills(2, 70, 1.2f).Coins(4).Sand(50);
        track.Boost(25).Jump(9).Coins(5).Pit(PitKind.Water).LampRing();
        track.Slope(140, 17).Coins(4).LandmarkBeside();
        track.KeyInShortFlight(17, speedShare: 0.75f, drop: -2).Coins(5).LandmarkArch();
        track.Sign(RoadSign.Loop).Boost(25).Loop(16).Coins(8);
        track.Slope(130, 12).Coins(4).LandmarkBeside(2).Sign(RoadSign.Flip).Boost(35);
        track.Backflip().Jump(16, drop: 22).Coins(7, to: 0.7f).LandmarkBelow(1).SideView(32).Fireworks();
    }
}
