/*
 * Composes each song once, in static initialisers, so later reads give the same clips.
 */
namespace Zorvakar.Content;

/// <summary>The game's music.</summary>
public static class Soundtrack
{
    public static SoundClip Menu { get; } = OpenGarage.Compose().ToClip();

    /// <summary>
    /// RedRockRun stays first because SoundRig preloads the first entry.
    /// </summary>
    public static IReadOnlyList<SoundClip> Driving { get; } =
    [RedRockRun.Compose().ToClip(), NeonOverpass.Compose().ToClip(), CorkscrewCoast.Compose().ToClip()];
}
