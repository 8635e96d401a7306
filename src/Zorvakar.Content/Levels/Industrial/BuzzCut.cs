namespace Zorvakar.Content;

/// <summary>
/// Saws: first safely under a jump, then rising through the road, and at last waiting where a jump comes down.
/// </summary>
internal sealed class BuzzCut() : LevelDesign("Buzz Cut", Theme.Industrial, slot: 1, Difficulty.Medium)
{
    public override float SpeedLimit => 115;

    public override float Elevation => 7;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(30).SteelGate().Straight(25).Coins(3).LandmarkBeside(2);
        track.Jump(15).Coins(5).Pit(PitKind.Saws).Checkpoint();

        track.Straight(10).Sign("WAIT FOR IT").Straight(20).PopUpSaw(4.4f).Coins(3).SideView(20);
        track.Slope(70, 7).Coins(3).LandmarkArch().Straight(15);
        track.TwoDecks(
            roof => roof.Hill(70, 1).Coins(4).Straight(20),
            cellar => cellar.Straight(20).PopUpSaw(3).Straight(10).Key()
        );
        track.Checkpoint();

        // A shorter beat, and just enough road after it to clear the blades beyond.
        track.Straight(10).Sign(RoadSign.Danger).Straight(15).PopUpSaw(3.4f).Coins(2).SideView(20);
        // Cars leave the wait at such different speeds that their flights part after the top: the coins stay before it.
        track.Jump(22).Coins(5, to: 0.65f).Pit(PitKind.Saws).LandmarkBeside().Checkpoint();
        track.Straight(45).Island(75).Coins(4).Pit(PitKind.Saws).SideView().Checkpoint();

        track.Straight(40).KeyInShortFlight(18).Coins(4).Sign(RoadSign.Danger).Straight(10);
        track.PopUpSaw(3.4f).Coins(2).SideView(20).Crates();
    }
}
