/*
 * Tests how a CameraDirector chooses and blends virtual cameras, and how a VirtualCamera follows
 * and frames its target. The constructor puts a Camera and a director with one-second blends on
 * the screen node. Tests add virtual cameras through Standing or Chasing, run frames and then read
 * the position that the director gave the screen node.
 */
namespace Zorvakar.Engine.Tests;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Node screen = Stage.Main.Add("Camera");
    private readonly Node target = Stage.Main.Add("Target");
    private readonly CameraDirector director;

    public VirtualCameraTests()
    {
        screen.Add<Camera>();
        director = screen.Add(new CameraDirector { BlendTime = 1 });
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheHighestPriorityIsLiveAndTheLatestEnabledWinsATie()
    {
        var (first, second, low) = (Standing(0, 5), Standing(0, 5), Standing(0, 1));
        host.RunFrame();
        Assert.Same(second, director.Live);

        // Switching the node off and on makes first the latest enabled, so it now wins the tie at
        // priority 5.
        first.Node.Active = false;
        first.Node.Active = true;
        host.RunFrame();
        Assert.Same(first, director.Live);

        low.Priority = 6;
        host.RunFrame();
        Assert.Same(low, director.Live);
    }

    [Fact]
    public void AnInterruptedBlendGoesOnWithoutAJump()
    {
        Standing(0, 1);
        // Makes the camera at 0 live before the other exists, so that a blend starts from it. Half
        // a second later the screen is halfway to 100.
        host.RunFrame();
        var far = Standing(100, 2);
        host.RunSeconds(0.5f);
        Assert.Equal(50, screen.Position.X, 0.1f);

        far.Node.Destroy();
        // The way back must start from the 50 reached so far. Starting from either camera's own
        // place would jump by 50, far over the 3 allowed per frame. The 65 frames must outlast the
        // blend.
        for (var frame = 0; frame < 65; frame++)
        {
            var before = screen.Position.X;
            host.RunFrame();
            Assert.Equal(before, screen.Position.X, 3f);
        }
        Assert.Equal((0, false), (screen.Position.X, director.IsBlending));
    }

    [Fact]
    public void TheOffsetFollowsTheHeadingAloneAndTheTargetIsFramed()
    {
        target.Angles = new Vector3(40, 90, 0);
        Chasing().Framing = new Vector2(-0.5f, -0.25f);
        host.RunFrame();

        // Only the turn of 90 degrees carries the offset (4, 2, -10) round to (-10, 2, -4). The
        // target's pitch of 40 would change the height of 2 if it counted.
        Assert.Equal(0, Vector3.Distance(new Vector3(-10, 2, -4), screen.Position), 0.001f);
        var pixel = screen.Require<Camera>().WorldToScreen(target.Position);
        Assert.Equal(320, pixel.X, 12f);
        Assert.Equal(270, pixel.Y, 12f);
    }

    [Fact]
    public void TheLagBehindASteadyTargetSurvivesUnevenFramesAndAJump()
    {
        var camera = Chasing();
        camera.FollowDamping = Vector3.One;

        // Moves the target on, runs one frame of that length and gives how far the camera trails
        // behind its place 10 units back.
        float LagAfter(float seconds)
        {
            target.Position += Vector3.Forward * 46.05f * seconds;
            Runtime.RunFrame(seconds);
            return target.Position.Z - 10 - screen.Position.Z;
        }

        for (var frame = 0; frame < 50; frame++)
            LagAfter(0.05f);
        // The speed of 46.05 is 10 × ln 100, so a steady lag of 10 means that a damping of 1
        // closes 99% of a gap in one second. The lag has to be the same for frames of 0.005 and
        // 0.09 seconds.
        Assert.Equal(10, LagAfter(0.005f), 0.01f);
        Assert.Equal(10, LagAfter(0.09f), 0.01f);

        target.Position += Vector3.Back * 500;
        // Tells the camera of the jump, so that it moves along with the target. Otherwise it would
        // take the 500 units for a gap to close slowly.
        camera.TargetJumped(Vector3.Back * 500);
        Assert.Equal(10, LagAfter(0.02f), 0.01f);
    }

    private VirtualCamera Chasing() =>
        Stage
            .Main.Add("Chasing")
            .Add(
                new VirtualCamera
                {
                    Follow = target,
                    LookAt = target,
                    FollowOffset = new Vector3(4, 2, -10),
                }
            );

    /// <summary>
    /// Has nothing to follow, so it stays where its node is, and the screen's X shows which camera
    /// is live.
    /// </summary>
    private static VirtualCamera Standing(float x, int priority) =>
        Stage
            .Main.Add(new Node("Standing") { Position = Vector3.Right * x })
            .Add(new VirtualCamera { Priority = priority });
}
