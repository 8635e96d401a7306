/*
 * Gathers the clips by reflection from the listed classes, then joins engines and music to them.
 */
using System.Reflection;

namespace Zorvakar.Content;

/// <summary>Every clip of the game, for preloading, export and checks.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Must stay above Effects: static initialisers run in textual order, and Effects reads this
    /// array.
    /// </summary>
    private static readonly Type[] Shelves =
    [
        typeof(InterfaceSounds),
        typeof(CarSounds),
        typeof(RewardSounds),
        typeof(ImpactSounds),
        typeof(WorldSounds),
        typeof(MachineSounds),
    ];

    /// <summary>All but engines and music.</summary>
    public static IReadOnlyList<SoundClip> Effects { get; } = [.. Shelves.SelectMany(ClipsOn)];

    public static IReadOnlyList<SoundClip> All =>
        [.. Effects, .. EngineSounds.All.SelectMany(engine => engine.Clips), Soundtrack.Menu, .. Soundtrack.Driving];

    /// <summary>
    /// Finds public static properties only; a field, a null or an array of clips is left out.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsOn(Type shelf) =>
        shelf
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .OfType<SoundClip>();
}
