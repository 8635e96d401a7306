namespace Zorvakar.Content;

/// <summary>A drag race into the dusk. The jumps stay low and grow ever longer, and two boost pads fire the last.</summary>
internal sealed class SunsetStrip() : LevelDesign("Sunset Strip", Theme.LA, slot: 4, Difficulty.EasyMedium)
{
    public override LevelKind Kind => LevelKind.Race;

    public override TimeOfDay Time => TimeOfDay.Nightfall;

    public override float SpeedLimit => 140;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(100).Coins(5).LandmarkBeside(1).LampRing().Straight(20);
        track.Jump(7).Coins(4).Straight(60).Coins(3).LandmarkArch();
        track.Jump(10).Coins(5).LandmarkBelow();
        track.Slope(170, 10).Coins(6).LandmarkBeside().Straight(30);
        track.KeyInShortFlight(16, speedShare: 0.75f, drop: 4).Coins(6).LandmarkBelow(1);
        track.Straight(90).Coins(4).LampRing().Boost(20).Straight(30).LampRing().Boost(20);
        track.Straight(50).Coins(4).BehindView();
        track.Jump(12, drop: 6, gapShare: 0.45f).Coins(7).LandmarkBelow().SideView(32).Fireworks().LandmarkArch();
    }
}
