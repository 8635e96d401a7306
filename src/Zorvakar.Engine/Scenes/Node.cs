namespace Zorvakar.Engine;

/// <summary>
/// An object of a scene: a pose, children and components. A new node is detached and inert, so a builder can set it up
/// at leisure; it comes alive when it is attached to a scene or to a node that is in one.
/// </summary>
public sealed partial class Node(string name) : IDestructible
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>Set on a scene's root nodes only.</summary>
    private Scene? rootOf;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31. Rays, collisions and cameras select nodes by it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in components)
                component.NotifyLayerChanged();
        }
    }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene that holds the node, or null while it is detached.</summary>
    public Scene? Scene => Root.rootOf;

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. Switching it off disables all below it and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The node is in a scene, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Destruction has been asked for, or has happened.</summary>
    public bool IsDoomed
    {
        get => field || Parent is { IsDoomed: true };
        private set;
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Makes an empty child.</summary>
    public Node Child(string name, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new Node(name)
        {
            LocalPosition = localPosition,
            LocalRotation = localRotation ?? Quaternion.Identity,
        };
        return Attach(child);
    }

    /// <summary>Adopts a node, which keeps its local pose, and returns it.</summary>
    public Node Attach(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node under another, or with null to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        MoveTo(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>Lifts the node out of its scene, so that it survives every scene load.</summary>
    public void KeepAcrossScenes() => Stage.Kept.Add(this);

    /// <summary>Adds a component. On a live node it is created and enabled before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.CreateIfDue();
        component.RefreshEnabled();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Runtime.Lifecycle.DestroyLater(this);
    }

    /// <summary>Destroys the node after so many scaled seconds, whether it is active or not.</summary>
    public void DestroyAfter(float seconds) => Runtime.Lifecycle.DestroyAt(this, Clock.Time + seconds);

    public override string ToString() => Path;

    internal void MoveTo(Node? parent, Scene? scene, bool keepWorldPose)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        rootOf = scene;
        parent?.children.Add(this);
        scene?.RootList.Add(this);
        InvalidatePose();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);

        if (IsActiveInScene)
        {
            foreach (var component in FindAll<Component>())
                component.NotifyReparented();
        }
        RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = true;
        Active = false;
        var nodes = SelfAndDescendants().ToList();
        var doomed = FindAll<Component>(includeInactive: true);
        foreach (var component in doomed)
            component.NotifyDestroy();
        foreach (var component in doomed)
            component.MarkDestroyed();
        foreach (var node in nodes)
            node.IsDestroyed = node.IsWithin(this);

        // Stale references go on reading the last world pose.
        MoveTo(null, null, keepWorldPose: true);
    }

    /// <summary>Brings the activity flags of this tree up to date and gathers the components that this affects.</summary>
    internal void PropagateActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(affected);
    }

    private bool ShouldBeActive => active && (Parent?.IsActiveInScene ?? rootOf is { IsLoaded: true });

    private void RefreshActivity()
    {
        if (IsActiveInScene != ShouldBeActive)
            Runtime.Lifecycle.RefreshActivity([this]);
    }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        rootOf?.RootList.Remove(this);
    }
}
