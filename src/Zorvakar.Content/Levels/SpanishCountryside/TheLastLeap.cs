namespace Zorvakar.Content;

/// <summary>
/// The finale, from night to morning in four acts: the road, the traps, the air, and a climb to the longest jump of
/// the campaign.
/// </summary>
internal sealed class TheLastLeap()
    : LevelDesign("The Last Leap", Theme.Spanish_Countryside, slot: 4, Difficulty.Extreme)
{
    public override float SpeedLimit => 135;

    public override TimeOfDay Time => TimeOfDay.Daybreak;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        // The road: what the first levels taught, at once.
        track.KeyBehindStart().Straight(40).Coins(3).LandmarkBeside().Sign("ALL YOU KNOW").Straight(35).Airship();
        track.Loop(12).Coins(8).OpeningFlight();
        track.Straight(30).TrainJump().Coins(5);
        track.Island(85).Coins(4).SideView().Checkpoint();

        // The traps.
        track.Straight(40).WreckingBall().Coins(3).Sign(RoadSign.Danger).Windmill(10, sails: 5).Coins(3);
        track.Straight(30).CollapsingBridge().Coins(4).Straight(10);
        track.Jump(16, gapShare: 0.78f).Coins(5).Pit(PitKind.Lava).Blasts().Checkpoint();

        // The air.
        track.Straight(70).LandmarkArch().KeyInShortFlight(16).Coins(4);
        track.Updraft().Coins(4).Corkscrew(20, rolls: 2).Coins(6).BehindView();
        track.Sign("STAY LEVEL").Straight(15).Jump(22).Coins(5).Twister().Pit(PitKind.Saws).Checkpoint();

        // The leap.
        track.Slope(190, 34).Coins(7).LandmarkBeside(1).Sign("LAST LEAP").LampRing().Boost(35).Fireworks();
        track
            .Backflip(3)
            .Jump(34, drop: 36, gapShare: 0.72f)
            .Coins(12)
            .LandmarkBelow(1)
            .SideView(38)
            .SlowMotion(0.4f, 0.5f);
        track.Fireworks().Straight(20).Crates().Straight(20).Fireworks().LandmarkArch(1);
    }
}
