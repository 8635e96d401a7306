namespace Zorvakar.Engine;

/// <summary>A recipe for a tree of nodes. Every copy is built afresh onto a new root.</summary>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A detached copy, which can be set up further before it is attached and comes alive.</summary>
    public Node Build()
    {
        var root = new Node(name);
        build(root);
        return root;
    }

    /// <summary>A copy with the template's own local pose, under a parent or at the top of the main scene.</summary>
    public Node Spawn(Node? parent = null) => parent?.Attach(Build()) ?? Stage.Main.Add(Build());

    /// <summary>A copy at a world pose.</summary>
    public Node Spawn(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.ToLocalPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return parent?.Attach(root) ?? Stage.Main.Add(root);
    }
}
