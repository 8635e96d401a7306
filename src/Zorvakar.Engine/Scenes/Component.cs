namespace Zorvakar.Engine;

/// <summary>
/// Behaviour on a node. Its life runs create, enable, start, then steps and updates, then disable, destroy; on a node
/// that has never been active none of these happen. A callback that throws is reported and the frame goes on.
/// </summary>
public abstract partial class Component : IDestructible
{
    private Node? node;
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool rejected;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch. It stops steps and updates, but not routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower numbers are created, started, stepped and updated first; equal ones in the order of the tree.</summary>
    protected internal virtual int CallOrder => 0;

    internal bool IsTicking => IsActiveAndEnabled && started;

    private bool IsOnActiveNode => node is { IsActiveInScene: true } && !IsDestroyed && !rejected;

    /// <summary>Removes this component alone from its node at the end of the frame.</summary>
    public void RemoveFromNode() => Runtime.Lifecycle.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {node?.Path}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after whoever made the component has had the chance to configure it.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame after routines and animation, before the cameras move.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application is about to end; everything still exists.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The node, or one of its ancestors, got another parent.</summary>
    protected virtual void OnReparented() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>Asked before creation. A component that declines gets no callbacks at all.</summary>
    private protected virtual bool Admit() => true;

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");
        node = owner;
    }

    internal void CreateIfDue()
    {
        if (created || !IsOnActiveNode)
            return;
        rejected = !Admit();
        if (rejected)
            return;
        created = true;
        Runtime.Lifecycle.Enlist(this);
        Call(static component => component.OnCreate());
    }

    internal void RefreshEnabled()
    {
        if (!IsOnActiveNode)
            StopRoutines();
        var shouldRun = enabled && created && IsOnActiveNode;
        if (shouldRun == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            if (!started)
                Runtime.Lifecycle.StartLater(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
            Release(untilDisabled);
        }
    }

    internal void StartIfDue()
    {
        if (started || !IsActiveAndEnabled)
            return;
        started = true;
        Call(static component => component.OnStart());
    }

    internal void NotifyStep() => Call(static component => component.OnStep());

    internal void NotifyUpdate() => Call(static component => component.OnUpdate());

    internal void NotifyLateUpdate() => Call(static component => component.OnLateUpdate());

    internal void NotifyQuit() => Call(static component => component.OnQuit());

    internal void NotifyReparented() => Call(static component => component.OnReparented());

    internal void NotifyLayerChanged() => Call(static component => component.OnLayerChanged());

    /// <summary>The node has moved since its pose was last read. The pose must not be read from here.</summary>
    internal virtual void NotifyMoved() { }

    internal void NotifyDestroy() => Call(static component => component.OnDestroy());

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopRoutines();
        Release(untilDisabled);
        Release(untilDestroyed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        NotifyDestroy();
        MarkDestroyed();
        node?.Remove(this);
    }

    private void Call(Action<Component> callback)
    {
        if (!created || IsDestroyed)
            return;
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }
}
