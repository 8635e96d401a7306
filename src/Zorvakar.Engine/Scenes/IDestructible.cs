using System.Diagnostics.CodeAnalysis;

namespace Zorvakar.Engine;

/// <summary>A node or a component: references to it can outlive it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructibles
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };

    /// <summary>Turns a destroyed object into null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class, IDestructible => thing.Exists() ? thing : null;
}
