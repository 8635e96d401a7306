/*
 * Queues and orders the turning points of component life. A change of activity gathers the
 * affected components, creates and enables them, and leaves those not yet started in a waiting
 * list. Each step, update and late update first empties that list, then runs its own call list, so
 * a component is started before its first tick. Destruction is only queued on request and carried
 * out in DestroyDoomed, away from the loops over components.
 */
namespace Zorvakar.Engine;

/// <summary>Takes components through their lives, in a defined order.</summary>
internal sealed class Lifecycle
{
    private readonly CallList steps = new("OnStep", component => component.NotifyStep());
    private readonly CallList updates = new("OnUpdate", component => component.NotifyUpdate());
    private readonly CallList lateUpdates = new("OnLateUpdate", component => component.NotifyLateUpdate());
    private readonly Queue<Scene> doomedScenes = [];
    private readonly Queue<Node> doomedNodes = [];
    private readonly Queue<Component> doomedComponents = [];
    private readonly PriorityQueue<Node, float> timedNodes = new();
    private readonly Stack<List<Component>> spareLists = [];
    private List<Component> unstarted = [];

    /// <summary>Inserts behind all components of the same or a lower call order.</summary>
    public static void InsertInCallOrder(List<Component> components, Component newcomer)
    {
        // Searching from the back keeps equal orders in the order of arrival: with orders 0, 0, 5
        // in the list, a newcomer of order 0 lands at index 2, behind both zeros.
        var index = components.Count;
        while (index > 0 && components[index - 1].CallOrder > newcomer.CallOrder)
            index--;
        components.Insert(index, newcomer);
    }

    /// <summary>Creates, enables or disables whatever in these trees has become active or inactive.</summary>
    public void RefreshActivity(ReadOnlySpan<Node> roots)
    {
        var affected = RentList();
        foreach (var root in roots)
            root.PropagateActivity(affected);
        var ordered = RentList();
        foreach (var component in affected)
            InsertInCallOrder(ordered, component);
        ReturnList(affected);

        // Creation gets a pass of its own, so the whole batch has been through CreateIfDue before
        // this loop's successor enables the first of them.
        foreach (var component in ordered)
            component.CreateIfDue();
        foreach (var component in ordered)
            component.RefreshEnabled();
        ReturnList(ordered);
    }

    public void Enlist(Component component)
    {
        steps.AddIfOverridden(component);
        updates.AddIfOverridden(component);
        lateUpdates.AddIfOverridden(component);
    }

    public void StartLater(Component component) => InsertInCallOrder(unstarted, component);

    public void DestroyLater(Node node) => doomedNodes.Enqueue(node);

    public void DestroyLater(Component component) => doomedComponents.Enqueue(component);

    public void DestroyLater(Scene scene)
    {
        doomedScenes.Enqueue(scene);
        foreach (var root in scene.Roots)
            root.Destroy();
    }

    public void DestroyAt(Node node, float time) => timedNodes.Enqueue(node, time);

    public void Step() => StartThenCall(steps);

    public void Update() => StartThenCall(updates);

    public void LateUpdate() => StartThenCall(lateUpdates);

    public void StartNewcomers()
    {
        while (unstarted.Count > 0)
        {
            // OnStart may enable further components, which calls StartLater. They go into a fresh
            // list while this batch is walked, and the outer loop repeats until nothing is left
            // waiting.
            var batch = unstarted;
            unstarted = RentList();
            foreach (var component in batch)
                component.StartIfDue();
            ReturnList(batch);
        }
    }

    public void DestroyDoomed()
    {
        // The earliest time comes out first, so the loop can stop at the first node that is not
        // due yet.
        while (timedNodes.TryPeek(out _, out var time) && time <= Clock.Time)
            timedNodes.Dequeue().Destroy();
        // The counts are read again on each round because OnDestroy may doom more objects; those
        // go in this same call, waiting components ahead of waiting nodes.
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
                component.DestroyNow();
            else
                doomedNodes.Dequeue().DestroyNow();
        }
        while (doomedScenes.TryDequeue(out var scene))
        {
            // Nodes that left their parents since the unload was asked for have become roots.
            while (scene.Roots.Count > 0)
                scene.Roots[0].DestroyNow();
            scene.IsLoaded = false;
        }
    }

    private void StartThenCall(CallList list)
    {
        StartNewcomers();
        list.CallAll();
    }

    // Callbacks switch other nodes, so several lists can be in use at once.
    private List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    private void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
