using Jitter2;

namespace Zorvakar.Engine;

/// <summary>Keeps the solver's world in line with the nodes, steps it, and reports what touched.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private readonly List<Collider> stale = [];
    private readonly List<Collider> unsettled = [];
    private readonly ContactTracker contacts;
    private readonly TriggerTracker triggerTracker;
    private int serials;

    public PhysicsSystem()
    {
        World = new World
        {
            // Bodies add gravity themselves: the solver would apply it a step late.
            Gravity = Vector3.Zero,
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (12, 4),
            BroadPhaseFilter = Filter,
            NarrowPhaseFilter = new SeamFilter(),
        };
        World.DynamicTree.Filter = CollisionFilter.CanEverCollide;
        contacts = new ContactTracker(this);
        triggerTracker = new TriggerTracker(this);
    }

    public static PhysicsSystem Current => Runtime.System<PhysicsSystem>();

    public World World { get; }

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public CollisionFilter Filter { get; } = new();

    public ColliderIndex Solids { get; } = new();

    public ColliderIndex Triggers { get; } = new();

    public List<Body> Bodies { get; } = [];

    public List<Hinge> Hinges { get; } = [];

    /// <summary>Numbers colliders in the order they come alive, which is the order of their events.</summary>
    public int NextSerial() => ++serials;

    public void RefreshLater(Collider collider) => stale.Add(collider);

    /// <summary>Has a collider looked after at each step until it is still again.</summary>
    public void Unsettle(Collider collider) => unsettled.Add(collider);

    public void RefreshColliders()
    {
        foreach (var collider in stale)
            collider.Refresh();
        stale.Clear();
    }

    protected internal override void BeforeStep()
    {
        ShowBodies(blend: 1);
        foreach (var body in Bodies)
            body.Pose.BeginStep();
    }

    protected internal override void Simulate()
    {
        AdoptMoves();
        RefreshColliders();
        foreach (var body in Bodies)
            body.EnterWorld(World);
        SettleColliders();
        foreach (var body in Bodies)
            body.BeginStep(Gravity);
        foreach (var hinge in Hinges)
            hinge.Connect(World);

        Filter.BeginStep();
        World.Step(Clock.StepLength, multiThread: false);
        Filter.EndStep();

        foreach (var body in Bodies)
            body.EndStep();
        ShowBodies(blend: 1);
        RefreshColliders();
        contacts.Detect();
        triggerTracker.Detect(unsettled);
        contacts.Report();
        triggerTracker.Report();
    }

    protected internal override void AfterSteps() => ShowBodies(Clock.StepBlend);

    protected internal override void Stop() => World.Dispose();

    private void SettleColliders()
    {
        var kept = 0;
        for (var i = 0; i < unsettled.Count; i++)
        {
            if (unsettled[i].BeginStep())
                unsettled[kept++] = unsettled[i];
        }
        unsettled.RemoveRange(kept, unsettled.Count - kept);
    }

    /// <summary>Takes over what the game has done to the bodies' nodes since they were last shown.</summary>
    private void AdoptMoves()
    {
        foreach (var body in Bodies)
            body.Pose.Adopt();
        foreach (var hinge in Hinges)
            hinge.FollowJump();
    }

    private void ShowBodies(float blend)
    {
        AdoptMoves();

        // Placing a body's node also displaces the bodies below it, which must then be placed again.
        bool placedAny;
        do
        {
            placedAny = false;
            foreach (var body in Bodies)
                placedAny |= body.Pose.Show(body.IsInterpolated ? blend : 1);
        } while (placedAny);
    }
}
