/*
 * Lays the three set pieces of the city, each as a chain of calls on the track builder it is
 * handed. PartAssembly.Cinematic turns each method into a template and lays the closing run-out
 * after it, so a chain ends with its last attraction.
 */
namespace Zorvakar.Content;

/// <summary>The set pieces of the city.</summary>
public static class CityCinematics
{
    public static IReadOnlyList<Template> All { get; } =
    [
        PartAssembly.Cinematic("Neon spiral", Theme.City, NeonSpiral),
        PartAssembly.Cinematic("Building site", Theme.City, BuildingSite),
        PartAssembly.Cinematic("Power station", Theme.City, PowerStation),
    ];

    private static void NeonSpiral(TrackBuilder track)
    {
        // Loot spreads coins over the last piece laid, so it has to follow its Straight directly:
        // 4 coins on 30 m lie 3.75, 11.25, 18.75 and 26.25 m into it.
        track.RunIn(100).LandmarkArch(0).Straight(30).Loot(4).Fuel().LampRing().Straight(20);
        track.Corkscrew(24, rolls: 2).Rings(2).LandmarkBelow(0).LandmarkBeside(0, 40);
        track.Straight(25).LandmarkArch(0).Straight(25).Loot(5).Fireworks();
    }

    private static void BuildingSite(TrackBuilder track)
    {
        track.RunIn(100).SteelGate().Fuel().LandmarkBeside(1, 30).Straight(40).Loot(5);
        track.RisingBridge().Loot(5).Straight(30).Crates().Straight(30);
        track.Jump(24, gapShare: 0.5f).Pit(PitKind.Saws).Rings(3).LandmarkBeside(1, 30).SteelGate();
    }

    private static void PowerStation(TrackBuilder track)
    {
        track.RunIn(100).LandmarkArch(1).Slope(60, 5).Fuel().Straight(15);
        track.Updraft().Loot(6).Straight(30).LampRing().Straight(10).Boost(30);
        track.Jump(28, gapShare: 0.45f).Pit(PitKind.Lightning).Rings(3).SideView().Fireworks();
    }
}
