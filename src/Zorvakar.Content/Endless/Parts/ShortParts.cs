namespace Zorvakar.Content;

/// <summary>The short parts of the endless road. A run uses one list, and each list has a jump ramp and a long flight.</summary>
public static class ShortParts
{
    /// <summary>In metres.</summary>
    private const float RunInLength = 75;

    /// <summary>The metres before a fork's ramp in which to brake for the low road.</summary>
    private const float ChoosingLength = 22;

    /// <summary>The speed at which a car takes the low road of a fork, in km/h.</summary>
    private const float LowRoadKmh = 60;

    public static IReadOnlyList<Template[]> Lists { get; } =
    [
        [
            JumpRamps.Of("Kicker", 20, 28),
            PartAssembly.Special("High road", HighRoad),
            PartAssembly.Special("Ski jump", SkiJump),
        ],
        [
            JumpRamps.Of("Canyon jump", 26, 36),
            PartAssembly.Special("Whoops", Whoops),
            PartAssembly.Special("Rocket ramp", RocketRamp),
        ],
        [
            JumpRamps.Of("Sky jump", 34, 44),
            PartAssembly.Special("Underpass", Underpass),
            PartAssembly.Special("Staircase", Staircase),
        ],
    ];

    /// <summary>A fork: rings for a car that makes the upper deck, and coins for one that drops below it.</summary>
    private static void HighRoad(TrackBuilder track)
    {
        const float headroom = 8;
        track.RunIn(RunInLength).Straight(ChoosingLength).Ramp(14);
        track.SideRoute(LowRoadKmh, low => low.Gap(0, headroom).RunOn(10).Straight(45).Loot(6).Fuel());
        track.Gap(36).RunOn(45).Rings(2).Fuel().Gap(0, headroom).Rejoin().RunOn();
    }

    /// <summary>A fork whose easy way is the upper one; the riches lie on the road under it.</summary>
    private static void Underpass(TrackBuilder track)
    {
        const float headroom = 9;
        track.RunIn(RunInLength).Sign("COINS BELOW").Straight(ChoosingLength).Ramp(10);
        track.SideRoute(LowRoadKmh, low => low.Gap(0, headroom).RunOn(5).Straight(50).Loot(10).Fuel());
        track.Gap(26).RunOn(60).Rings(1).Gap(0, headroom).Rejoin().RunOn();
    }

    private static void SkiJump(TrackBuilder track)
    {
        track.RunIn(RunInLength).Fuel().Slope(70, -12).Loot(5);
        track.Jump(34, drop: 10, gapShare: 0.45f).Rings(3);
    }

    private static void RocketRamp(TrackBuilder track)
    {
        track.RunIn(RunInLength).Fuel().Boost(30);
        track.Jump(36, drop: 4, gapShare: 0.45f).Rings(3);
    }

    private static void Whoops(TrackBuilder track) =>
        track.RunIn(RunInLength).Fuel().Hills(3, 60, 2.2f).Loot(12).RunOn();

    private static void Staircase(TrackBuilder track)
    {
        track.RunIn(RunInLength).Fuel();
        for (var step = 0; step < 3; step++)
            track.Drop(6).Loot(4);
    }
}
