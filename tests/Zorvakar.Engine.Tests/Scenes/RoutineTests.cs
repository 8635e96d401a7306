/*
 * Checks how routines wait and when they end, and how many fixed steps a long frame may run. An
 * Owner component carries the routines and counts its own steps, while the headless host drives
 * the frames.
 */
namespace Zorvakar.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Owner owner = Stage.Main.Add("Owner").Add<Owner>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AtTimeScaleZeroOnlyStepsAndScaledWaitsStandStill()
    {
        List<string> done = [];
        Clock.Scale = 0;
        owner.After(Wait.Seconds(0.1f), () => done.Add("scaled"));
        owner.After(Wait.Step, () => done.Add("step"));
        owner.After(Wait.RealSeconds(0.1f), () => done.Add("real"));
        owner.After(Wait.EndOfFrame, () => done.Add("end"));
        owner.After(Wait.NextFrame, () => done.Add("frame"));

        host.RunSeconds(1);
        // The waits were added in another order; they finish by when they fall due, and the step
        // and scaled waits not at all.
        Assert.Equal(["frame", "end", "real"], done);

        Clock.Scale = 1;
        host.RunSeconds(1);
        Assert.Equal(["step", "scaled"], done[3..]);
    }

    [Fact]
    public void ARoutineSurvivesDisablingButNotDeactivation()
    {
        var turns = 0;
        owner.Run(Count());
        // Run goes to the first yield at once, before any frame.
        Assert.Equal(1, turns);

        owner.Enabled = false;
        host.RunFrames(2);
        owner.Node.Active = false;
        owner.Node.Active = true;
        host.RunFrames(2);
        // One turn at the start and two while disabled; deactivation ended the routine, so the
        // last two frames add none.
        Assert.Equal(3, turns);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                turns++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Fact]
    public void ALongFrameIsNotCaughtUp()
    {
        Runtime.RunFrame(60);
        host.RunFrame();

        // A frame of 60 seconds gives only a handful of steps, and the next frame does not make up
        // the rest.
        Assert.InRange(owner.Steps, 5, 6);
    }

    private sealed class Owner : Component
    {
        public int Steps { get; private set; }

        protected override void OnStep() => Steps++;
    }
}
