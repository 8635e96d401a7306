namespace Zorvakar.Engine;

/// <summary>Trees of nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>False while the scene is being built and after it has been unloaded.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>Makes a node a root of this scene, where it stands, and returns it.</summary>
    public Node Add(Node node)
    {
        node.MoveTo(null, this, keepWorldPose: node.Parent is not null);
        return node;
    }

    /// <summary>Makes an empty root node.</summary>
    public Node Add(string name) => Add(new Node(name));
}
