namespace Zorvakar.Content;

/// <summary>
/// Two lifts and two hills. The small hill is for practice; the big one has a whirl of snow over it, and the last leap
/// is for style. As at a meeting, the clock runs from the moment the car is at the gate, and an announcer calls the
/// hills.
/// </summary>
internal sealed class SkiJump() : LevelDesign("Ski Jump", Theme.Rocky_Mountains, BonusSlot, Difficulty.Hard)
{
    public override float SpeedLimit => 125;

    public override bool StartsAtOnce => true;

    /// <summary>The camera hangs close over the steep in-runs, where it would otherwise drop into the snow behind.</summary>
    public override float? CameraGroundDistance => 6;

    public override void Lay(TrackBuilder track)
    {
        track.KeyBehindStart().Straight(6).Announce("The clock is running!", 2);
        track.Straight(29).LandmarkBeside(2).Ferry(50, rise: 20, seconds: 3.4f).Coins(4).Checkpoint();
        track.Sign(RoadSign.Down).Straight(15).Slope(120, -12).Coins(4).BehindView();
        track
            .Frontflip()
            .Jump(16, drop: 8)
            .Coins(7)
            .LandmarkBelow()
            .CutView(new(30, 7, -24), new(24, 9, 12))
            .Checkpoint();

        track.Straight(35).LandmarkBeside().Announce("And now: the big hill!");
        track.Ferry(80, rise: 46, seconds: 4.5f).Coins(5).SideView(30).Checkpoint();
        track.Straight(30).LandmarkBeside(1).KeyUnderCliff().Coins(3).Sign("STAY LEVEL");
        track.Slope(150, -18).Coins(5).BehindView();
        track.Jump(18, drop: 12).Coins(8).Twister().LandmarkBelow(1).Checkpoint();

        track.Straight(45).Sign("DOUBLE!").Announce("Style points, please!").Straight(20);
        track.Backflip(2).KeyInShortFlight(32, drop: 9).Coins(8).SlowMotion(0.4f, 0.55f).SideView(36).Fireworks();
        track.Crowd(30);
    }
}
