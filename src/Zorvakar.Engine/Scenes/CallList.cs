/*
 * Calls one callback on the components whose class overrides it, so that the others cost nothing
 * in a frame. Newcomers wait in a list of their own until the next CallAll merges them by call
 * order, because a callback may enlist more components while the members are being walked.
 */
using System.Reflection;

namespace Zorvakar.Engine;

/// <summary>The components that override one recurring callback, in calling order.</summary>
internal sealed class CallList(string callbackName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overridden = [];
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void AddIfOverridden(Component component)
    {
        var type = component.GetType();
        if (!overridden.TryGetValue(type, out var isOverridden))
        {
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // GetMethod finds the most derived version, so the declaring type is Component itself
            // only when no subclass overrides the callback.
            overridden[type] = isOverridden = method?.DeclaringType != typeof(Component);
        }
        if (isOverridden)
            newcomers.Add(component);
    }

    public void CallAll()
    {
        foreach (var newcomer in newcomers)
            Lifecycle.InsertInCallOrder(members, newcomer);
        newcomers.Clear();

        var hasDestroyed = false;
        foreach (var member in members)
        {
            if (member.IsTicking)
                call(member);
            else
                hasDestroyed |= member.IsDestroyed;
        }
        if (hasDestroyed)
            members.RemoveAll(static member => member.IsDestroyed);
    }
}
