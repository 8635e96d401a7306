/*
 * Extends lists of components so that an object's parts can be switched or restarted in one call,
 * as a reused object needs.
 */
namespace Zorvakar.Game;

/// <summary>Switches the working parts of a pooled object together.</summary>
internal static class ComponentLists
{
    public static void SetEnabled<T>(this List<T> components, bool isEnabled)
        where T : Component
    {
        foreach (var component in components)
            component.Enabled = isEnabled;
    }

    public static void Restart(this List<MovingPlatform> platforms)
    {
        foreach (var platform in platforms)
        {
            platform.Enabled = true;
            // A platform without start values has nothing to return to, so it is only enabled and
            // stays where it is.
            if (platform.AreStartValuesSet())
                platform.ResetToStart();
        }
    }

    public static void Restart(this List<FlameWheel> rings)
    {
        foreach (var ring in rings)
        {
            ring.Enabled = true;
            ring.ResetWheel();
        }
    }
}
