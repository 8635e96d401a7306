/*
 * Passes an event to the components on a collider's node and then to those on its body's node.
 * Both trackers hand in their own callback, which picks the listener interface for the phase.
 * HearsContacts lets the contact tracker drop pairs without a listener before any merging.
 */
namespace Zorvakar.Engine;

/// <summary>The components that hear of a collider's touches: those on its node and on its body's.</summary>
internal static class Audience
{
    public static bool HearsContacts(Collider collider) =>
        HearsContacts(collider.Node) || (collider.Owner is { } body && HearsContacts(body.Node));

    public static void Tell<T>(Collider collider, PairPhase phase, T news, Action<Component, PairPhase, T> tell)
    {
        var bodyNode = collider.Owner?.Node;
        Tell(collider.Node, phase, news, tell);
        // A collider on the body's own node would otherwise have its listeners told twice.
        if (bodyNode is not null && bodyNode != collider.Node)
            Tell(bodyNode, phase, news, tell);
    }

    private static void Tell<T>(Node node, PairPhase phase, T news, Action<Component, PairPhase, T> tell)
    {
        var components = node.Components;
        // Taken once, so components that a listener appends are not told of this event.
        var count = components.Count;
        for (var i = 0; i < count; i++)
        {
            // Caught inside the loop, so one failing listener does not keep the news from the
            // next.
            try
            {
                if (components[i].IsActiveAndEnabled)
                    tell(components[i], phase, news);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, components[i]);
            }
        }
    }

    private static bool HearsContacts(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IContactBegin or IContactStay or IContactEnd)
                return true;
        }
        return false;
    }
}
