/*
 * Lays the three set pieces of the desert, each a chain of track builder calls that
 * PartAssembly.Cinematic wraps in a template and closes with a run-out. Order matters within a
 * chain, because coins, rings and flying fuel take their places from the last piece laid.
 */
namespace Zorvakar.Content;

/// <summary>The set pieces of the desert.</summary>
public static class DesertCinematics
{
    public static IReadOnlyList<Template> All { get; } =
    [
        PartAssembly.Cinematic("Twin loops", Theme.Arizona, TwinLoops),
        PartAssembly.Cinematic("Dynamite gulch", Theme.Arizona, DynamiteGulch),
        PartAssembly.Cinematic("Rattler's leap", Theme.Arizona, RattlersLeap),
    ];

    /// <summary>The second loop brings the car back into the road's lane.</summary>
    private static void TwinLoops(TrackBuilder track)
    {
        track.RunIn(120).Fuel().LandmarkBeside(0).Straight(20);
        track.Loop(11).Loot(8).Straight(40).Loop(14).Loot(10).Straight(30);
        track.Jump(18, gapShare: 0.5f).Rings(2).LandmarkBelow(0);
    }

    private static void DynamiteGulch(TrackBuilder track)
    {
        track.RunIn(100).Fence().Straight(20).LandmarkArch(1).Straight(20).Crates().Straight(15);
        // Fuel stays ahead of the next Straight, since its airborne place is 6 m before the middle
        // of the last piece.
        track.Jump(28, gapShare: 0.5f).Pit(PitKind.Barrels).Blasts(4).Rings(3).SideView().Fuel(mayFly: true);
        track.Straight(30).Loot(5).Crates(5).LandmarkBeside(1).Straight(25).Fence();
    }

    private static void RattlersLeap(TrackBuilder track)
    {
        track.RunIn(100).Slope(70, 7).Loot(6).LandmarkArch(0).Fuel().Straight(25);
        // Three rings stand at a quarter, half and three quarters of the last piece.
        track.Springboard(kick: 17, drop: 7).Rings(3).SlowMotion(0.4f, 0.55f).LandmarkBelow(1).LandmarkBeside(2, 45);
        track.Straight(35).Corkscrew().Loot(6).Fireworks();
    }
}
