/*
 * Checks the small building blocks that scenes are made of: events, pools, template loading, timed
 * events and a hidden button. The tests hang the component on one node of a headless host, call
 * it, and let the host run frames or seconds where the result depends on time. Callbacks append to
 * a text or list, so the checks cover the order of the calls as well as their number.
 */
namespace Zorvakar.Game.Tests;

public sealed class SceneKitTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Initialized after the host, whose stage it is added to.
    /// </summary>
    private readonly Node node = Stage.Main.Add("Subject");

    public void Dispose() => host.Dispose();

    [Fact]
    public void AnEventCallsItsListenersBackwardsPastOneThatFailsOrLeaves()
    {
        var (gameEvent, calls) = (new GameEvent(), "");
        node.Add(new GameEventListener(gameEvent, () => calls += "A"));
        node.Add(new GameEventListener(gameEvent, () => throw new InvalidOperationException()));
        var last = node.Add(new GameEventListener(gameEvent, () => calls += "C"));
        // Runs after "C" has been noted, so the listener leaves in the middle of the very call
        // that reached it.
        last.Response.Add(() => last.Enabled = false);

        gameEvent.Raise();
        gameEvent.Raise();

        // The first raise goes from the last listener to the first: "C", the failure, then "A". In
        // the second the last one is disabled, which leaves the failure and "A". That makes two
        // failures in all.
        Assert.Equal("CAA", calls);
        Assert.Equal(2, host.TakeFaults().Count);
    }

    [Fact]
    public void APoolGrowsOnlyInBurstsAndNeverBeyondItsSize()
    {
        var effect = new Template("Effect", _ => { });
        var owner = node.Add(
            new ObjectPool
            {
                ExplosionPrefab = effect,
                Explosion2Prefab = effect,
                SparkPrefab = effect,
                PlankBreakPrefab = effect,
                RocksBreakPrefab = effect,
                CrashBreakPrefab = effect,
                AnimatedUIInfoTextPrefab = effect,
                CollectPrefab = effect,
            }
        );
        var copies = node.FindNamed("Collect")!.Children;
        for (var i = 0; i < 3; i++)
        {
            host.RunSeconds(1.1f);
            owner.SetCollectEffect(Vector3.Zero);
        }
        // Calls more than a second apart find the one copy free again and reuse it.
        Assert.Single(copies);

        for (var x = 1; x <= 8; x++)
            owner.SetCollectEffect(new Vector3(x, 0, 0));

        // The one copy was used a moment ago, so 1 to 4 each add a copy behind it. With five the
        // pool is full, and 5 to 8 take the copies again from the oldest on, leaving 4 in the
        // last.
        Assert.Equal([5f, 6, 7, 8, 4], copies.Select(copy => copy.Position.X));
    }

    [Fact]
    public void RequestsForATemplateShareItsLoadAndLaterOnesAreAnsweredAtOnce()
    {
        Runtime.Content.AddTemplate("car", new Template("Car", _ => { }));
        var (assets, answers) = (node.Add<AssetReferenceManager>(), "");

        assets.GetObject("car", _ => answers += "1");
        assets.GetObject("unknown", _ => answers += "?");
        assets.GetObject("car", _ => answers += "2");
        // Even a request that starts the load is not answered within the call itself.
        Assert.Equal("", answers);
        host.RunFrames(2);
        assets.GetObject("car", _ => answers += "3");

        // The third request is answered without another frame, as the template is loaded by then.
        // The unknown name gets no answer at all.
        Assert.Equal("123", answers);
    }

    [Fact]
    public void AFailedLoadAnswersEveryoneWaitingForIt()
    {
        var (assets, answers) = (node.Add<AssetReferenceManager>(), new List<Template?>());

        assets.EnqueueSpawnForAfterInitialization("missing", answers.Add);
        assets.EnqueueSpawnForAfterInitialization("missing", answers.Add);
        assets.Load("missing");
        host.RunFrames(2);

        // Both callbacks were queued before the load began, and both are told of the failure with
        // null instead of waiting on.
        Assert.Equal([null, null], answers);
    }

    [Fact]
    public void TimedEventsFollowOneAnother()
    {
        List<double> times = [];
        // An event comes with the first frame after it is due, so the time is rounded to a tenth.
        void Note() => times.Add(Math.Round(Clock.Time, 1));
        node.Add(new TimedSceneEvents { sceneEvents = [Note, Note, Note], secondsBetweenEvents = [1, 2, 0.5f] });

        host.RunSeconds(5);

        // Each wait counts from the event before it: 1, then 1 + 2, then 3 + 0.5.
        Assert.Equal([1, 3, 3.5], times);
    }

    /// <summary>
    /// Seven presses are too few, and eight at 0.4 seconds apart are too slow. Eight at 0.1 seconds
    /// trigger the event once.
    /// </summary>
    [Theory]
    [InlineData(7, 0.1f, 0)]
    [InlineData(8, 0.1f, 1)]
    [InlineData(8, 0.4f, 0)]
    public void TheHiddenButtonWantsEightQuickPresses(int presses, float secondsApart, int expected)
    {
        var (button, count) = (node.Add<HiddenDebugButton>(), 0);
        button.EventToTriggerAfterPresses.Add(() => count++);

        for (var i = 0; i < presses; i++)
        {
            button.OnPress();
            host.RunSeconds(secondsApart);
        }

        Assert.Equal(expected, count);
    }
}
