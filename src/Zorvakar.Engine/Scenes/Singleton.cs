namespace Zorvakar.Engine;

/// <summary>What happens when a singleton is created while another of its kind exists.</summary>
public enum InstanceRule
{
    LastWins,
    FirstWins,

    /// <summary>The newcomer destroys its own node and gets no callbacks.</summary>
    DestroyDuplicate,
}

/// <summary>A component that others reach without a reference. It is reachable from its creation to its destruction.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? current;

    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The instance, or null while there is none.</summary>
    public static T? Current => current is { IsDestroyed: false } ? current : null;

    protected virtual InstanceRule Rule => InstanceRule.LastWins;

    private protected sealed override bool Admit()
    {
        // One that is on its way out does not keep its successor from taking over.
        var isTaken = Current is { Node.IsDoomed: false };
        if (isTaken && Rule == InstanceRule.DestroyDuplicate)
        {
            Node.Destroy();
            return false;
        }
        if (!isTaken || Rule == InstanceRule.LastWins)
            current = (T)this;
        return true;
    }
}
