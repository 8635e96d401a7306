/*
 * Tests the Animator by running a headless game for set times and looking at what its clips have
 * done. Ramp makes a one-second clip that writes its progress into value, and Note makes an event
 * that adds a name to events. Together they show how far a clip has come and which events fired in
 * which order.
 */
namespace Zorvakar.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Node node = Stage.Main.Add("Animated");
    private readonly List<string> events = [];
    /// <summary>
    /// Lies outside the 0 to 10 of a ramp, so a clip that never wrote can't look like one that did.
    /// </summary>
    private float value = -1;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EventsFireOncePerLapAndInOrder()
    {
        // The end event is added before the start event, so the expected order can come only from
        // their times. In 2.5 laps the start passes three times and the end twice, and half a lap
        // leaves value at 5.
        node.Add(new Animator(Ramp("run").Event(1, Note("end")).Event(0, Note("start")).Looping()));
        host.RunSeconds(2.5f);
        Assert.Equal(["start", "end", "start", "end", "start"], events);
        Assert.Equal(5, value, 0.01f);
    }

    [Fact]
    public void AnEventThatChangesStateEndsTheOldClip()
    {
        var animator = node.Add(new Animator());
        // Both events are due at the same moment. The first one leaves the clip, so the second
        // must not fire any more.
        animator.Add(Ramp("first").Event(0.5f, () => animator.Play("second")).Event(0.5f, Note("stale")));
        animator.Add(new Clip("second").Lasting(0.2f).Then("third")).Add(new Clip("third").Event(0, Note("third")));
        host.RunSeconds(2);
        Assert.Equal(["third"], events);
    }

    [Fact]
    public void TriggersAndFlagsFollowTheirRoutes()
    {
        var animator = node.Add(new Animator(new Clip("idle"), Ramp("appear"), new Clip("gone"), new Clip("lit")));
        // "hide" has a route from "appear" alone, so in "idle" it changes nothing. "appear" has no
        // route and leads to the clip of that name.
        animator.On("hide", to: "gone", from: "appear").When("isLit", true, to: "lit");

        string After(Action input)
        {
            input();
            host.RunFrame();
            return animator.State!.Name;
        }

        Assert.Equal("idle", After(() => animator.Trigger("hide")));
        Assert.Equal("appear", After(() => animator.Trigger("appear")));
        Assert.Equal("gone", After(() => animator.Trigger("hide")));
        Assert.Equal("lit", After(() => animator.SetBool("isLit", true)));
        // Trigger itself accepts the unknown name; the error comes out of the next frame.
        animator.Trigger("misspelt");
        Assert.Throws<AggregateException>(() => host.RunFrame());
    }

    [Fact]
    public void DisablingHoldsThePoseAndSwitchingTheNodeRestarts()
    {
        var animator = node.Add(new Animator(Ramp("run")));
        host.RunSeconds(0.3f);
        animator.Enabled = false;
        host.RunSeconds(1);
        animator.Enabled = true;
        host.RunSeconds(0.2f);
        // The second spent disabled doesn't count: 0.3 + 0.2 seconds give 5. Switching the node
        // off and on starts the clip again, so the next 0.1 seconds give 1 and not 6.
        Assert.Equal(5, value, 0.01f);

        node.Active = false;
        node.Active = true;
        host.RunSeconds(0.1f);
        Assert.Equal(1, value, 0.01f);
    }

    [Theory]
    [InlineData(AnimationTime.Scaled, 2.5f)]
    [InlineData(AnimationTime.Real, 5)]
    [InlineData(AnimationTime.Steps, 2.3f)]
    public void EachTimingFollowsItsClock(AnimationTime timing, float expected)
    {
        node.Add(new Animator(Ramp("run")) { Timing = timing });
        Clock.Scale = 0.5f;
        // At half speed, half a second moves scaled time by 0.25, which gives 2.5, and real time
        // by 0.5, which gives 5. After two more seconds even the scaled clock stands at 1.25, past
        // the clip's end, so the last value must hold exactly.
        host.RunSeconds(0.5f);
        Assert.Equal(expected, value, 0.01f);

        host.RunSeconds(2);
        Assert.Equal(10, value);
    }

    /// <summary>
    /// The pairs are time and value, so 0.3 seconds into the clip gives 3.
    /// </summary>
    private Clip Ramp(string name) => new Clip(name).Float(reached => value = reached, (0, 0), (1, 10));

    private Action Note(string name) => () => events.Add(name);
}
