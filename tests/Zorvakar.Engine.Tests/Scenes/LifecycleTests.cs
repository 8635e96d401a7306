/*
 * Checks when nodes and components are created, enabled, started, updated and destroyed, and how
 * scene loads and singletons fit into that. Most tests let Witness components write each callback
 * into the shared list of calls, run frames on the headless host, and compare the text that
 * TakeCalls returns. What happens at once and what waits for a frame is told apart by reading the
 * list before and after a frame.
 */
namespace Zorvakar.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly ContentCatalog content = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// Made here because a field initializer cannot read another instance field such as content.
    /// </summary>
    public LifecycleTests() => host = new HeadlessHost(content);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASceneIsCreatedWholeAndInCallOrderBeforeAnythingStarts()
    {
        Stage.Open(
            "Test",
            scene =>
            {
                scene.Add("Reader").Add(new Witness("reader", calls));
                // The store is added last but has the lower call order, so it comes first in every
                // phase below.
                scene.Add("Store").Add(new Witness("store", calls, order: -1));
            }
        );
        host.RunFrame();

        // Each phase runs through all components before the next begins, so a component can rely
        // in its enable or start on the others having been created.
        Assert.Equal(
            "store create, reader create, store enable, reader enable, store start, reader start, store update, reader update",
            TakeCalls()
        );
    }

    [Fact]
    public void AnInactiveNodeWaitsUntilShownAndStartsOnlyOnce()
    {
        var node = Stage.Main.Add(new Node("Hidden") { Active = false });
        node.Child("Inner").Add(new Witness("a", calls));
        host.RunFrame();
        Assert.Empty(calls);

        node.Active = true;
        // Showing the node creates and enables at once, without a frame; only the start waits for
        // the next one.
        Assert.Equal("a create, a enable", TakeCalls());
        host.RunFrame();
        node.Active = false;
        node.Active = true;
        host.RunFrame();
        // The second showing enables again but neither creates nor starts again.
        Assert.Equal("a start, a update, a disable, a enable, a update", TakeCalls());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndEndsSubscriptions()
    {
        var signal = new Signal();
        var witness = Stage.Main.Add("Root").Child("Inner").Add(new Witness("a", calls));
        witness.Listen(signal, () => calls.Add("heard"));
        host.RunFrame();
        calls.Clear();

        witness.Node.Root.Destroy();
        // Raised after Destroy but before the frame ends, so it is still heard; the raise after
        // the frame is not, which leaves a single "heard".
        signal.Raise();
        Assert.True(witness.Exists());
        host.RunFrame();
        signal.Raise();

        Assert.Equal("heard, a update, a disable, a destroy", TakeCalls());
        // A destroyed component is still a C# reference, and OrNull turns it into a real null.
        Assert.Null(witness.OrNull());
    }

    [Fact]
    public void AHeldLoadStaysAtNinetyPercentAndThenReplacesAllButKeptNodes()
    {
        content.AddScene("Next", scene => scene.Add("New"));
        var old = Stage.Main.Add("Old");
        var kept = Stage.Main.Add("Kept");
        kept.KeepAcrossScenes();

        var load = Stage.Load("Next", SceneLoadMode.Replace, allowActivation: false);
        host.RunFrames(10);
        // However many frames pass, the load waits at 0.9 and the old scene stays whole until
        // activation is allowed.
        Assert.Equal((0.9f, false), (load.Progress, old.IsDestroyed));
        Assert.Null(Stage.FindNamed("New"));

        load.AllowActivation = true;
        host.RunFrame();
        Assert.Equal((true, true, false), (load.IsDone, old.IsDestroyed, kept.IsDestroyed));
        Assert.NotNull(Stage.FindNamed("New"));
    }

    [Fact]
    public void ASingletonOnItsWayOutNeitherBlocksNorClearsItsSuccessor()
    {
        var first = Stage.Open("Level", scene => scene.Add("First").Add<Manager>(), SceneLoadMode.Add).Roots[0];
        var duplicate = Stage.Main.Add("Duplicate").Add<Manager>();
        host.RunFrame();
        // The rule destroys the newcomer while the first manager is alive and keeps its place.
        Assert.True(duplicate.IsDestroyed);
        Assert.Same(first, Manager.Instance.Node);

        Stage.Unload("Level");
        // The first manager is only marked for destruction here. The successor must be accepted
        // all the same, and the first one's destruction at the end of the frame must not clear
        // Instance.
        var successor = Stage.Main.Add("Successor").Add<Manager>();
        host.RunFrame();
        Assert.True(first.IsDestroyed);
        Assert.Same(successor, Manager.Instance);
    }

    [Fact]
    public void AComponentThatThrowsFailsTheTestButNotTheFrame()
    {
        var node = Stage.Main.Add("Node");
        node.Add<Thrower>();
        node.Add(new Witness("a", calls));

        Assert.Throws<AggregateException>(() => host.RunFrame());
        // The thrower was added first, so the witness's update shows that the frame went on before
        // the exception reached the caller.
        Assert.Contains("a update", calls);
    }

    /// <summary>
    /// Empties the list as well, so each assertion sees only the calls since the one before.
    /// </summary>
    private string TakeCalls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    private sealed class Witness(string name, List<string> calls, int order = 0) : Component
    {
        protected override int CallOrder => order;

        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    private sealed class Manager : Singleton<Manager>
    {
        protected override InstanceRule Rule => InstanceRule.DestroyDuplicate;
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException();
    }
}
