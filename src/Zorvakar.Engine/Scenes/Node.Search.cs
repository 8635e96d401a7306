namespace Zorvakar.Engine;

public sealed partial class Node
{
    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The first component of a type on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, where a missing component is a fault of the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this node or the nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first component of a type on this node or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.Find<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>All components of a type on this node and below it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="FindAll{T}"/>, into a list that the caller keeps.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.Collect(found, includeInactive);
        }
    }

    /// <summary>The first node of that name, here or below, active or not.</summary>
    public Node? FindNamed(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants()
    {
        Stack<Node> open = new([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    /// <summary>This node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetLayerOfTree(int layer)
    {
        foreach (var node in SelfAndDescendants())
            node.Layer = layer;
    }
}
