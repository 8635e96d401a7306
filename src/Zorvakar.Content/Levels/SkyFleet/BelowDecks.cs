namespace Zorvakar.Content;

/// <summary>
/// Three ships of two decks each. The coins are up in the sun; the keys are down in the holds, behind whatever the crew
/// has left there.
/// </summary>
internal sealed class BelowDecks() : LevelDesign("Below Decks", Theme.SkyFleet, slot: 3, Difficulty.Hard)
{
    public override float SpeedLimit => 115;

    public override float Elevation => 10;

    public override void Lay(TrackBuilder track)
    {
        track.Straight(50).Coins(3).LandmarkBeside().Sign("MIND THE HATCH").Straight(20);
        track.TwoDecks(
            deck => deck.Hill(60, 1.2f).Coins(4).Straight(10),
            hold => hold.Straight(30).Crates(3).Straight(25).Key()
        );
        track.Checkpoint().Straight(25).Airship().Elevator(16).Coins(3).HighView();

        // The second ship's deck has a hole in it, and a car that lifts off ends up in the hold after all.
        track.Straight(55).LandmarkArch();
        track.TwoDecks(
            deck => deck.Straight(10).Jump(15, gapShare: 0.75f).Coins(5).Straight(10),
            hold => hold.Straight(25).PopUpSaw().Straight(10).Key()
        );
        track.Checkpoint().Hammers(2).Coins(4).LandmarkBeside(1).Checkpoint();

        track.Slope(70, 5).Sign("ABANDON SHIP").Straight(15);
        track.TwoDecks(
            deck => deck.Straight(15).CollapsingBridge(6).Coins(5).Straight(25),
            hold => hold.Straight(20).Fence().Straight(15).Key()
        );
        track.Sign("STAY LEVEL").Straight(20).Jump(22, drop: 10).Coins(6).Twister().LandmarkBelow();
    }
}
