/*
 * Checks how bodies move, collide, rest, hinge and follow nodes, by building a small world with
 * the PhysicsBench helpers and running it. RunSteps advances by whole physics steps, where a
 * result depends on their number. Host.RunSeconds and RunFrames advance by frames, which do not
 * line up with steps. The road's surface is at y = 0, so a crate one metre wide rests at y = 0.5,
 * and a position below 0 means it fell through.
 */
namespace Zorvakar.Engine.Tests;

public sealed class BodyTests : PhysicsBench
{
    /// <summary>
    /// With a mass of 4, an inertia of 2 and a step of 0.02 s, a Force of 10 gives 10 / 4 * 0.02 =
    /// 0.05. Acceleration leaves out the mass, Impulse leaves out the time, and VelocityChange
    /// leaves out both. The twist of 1 follows the same pattern.
    /// </summary>
    [Theory]
    [InlineData(PushMode.Force, 0.05f, 0.01f)]
    [InlineData(PushMode.Acceleration, 0.2f, 0.02f)]
    [InlineData(PushMode.Impulse, 2.5f, 0.5f)]
    [InlineData(PushMode.VelocityChange, 10f, 1f)]
    public void PushesAndTwistsActInTheVeryNextStep(PushMode mode, float speed, float spin)
    {
        var body = Crate(Vector3.Zero);
        (body.Mass, body.Inertia, body.AngularDrag) = (4, new Vector3(2), 0);
        body.Push(Vector3.Right * 10, mode);
        body.Twist(Vector3.Up, mode);
        RunSteps(1);
        AssertNear(new Vector3(speed, -9.81f * Clock.StepLength, 0), body.Velocity, 1e-4f);
        AssertNear(Vector3.Up * spin, body.Spin, 1e-4f);
    }

    [Fact]
    public void TurningFreezesAboutItsOwnAxesAndSpinIsCapped()
    {
        var body = Crate(Vector3.Zero);
        body.Node.Angles = new Vector3(0, 90, 0);
        // With yaw and roll frozen, only turning about the body's own x axis is left, which the
        // yaw of 90 has laid along world z. The spin therefore shows in Spin.Z, and Right stays
        // put. MoveY holds the body up against gravity.
        body.Freeze = Freeze.Yaw | Freeze.Roll | Freeze.MoveY;
        body.Twist(new Vector3(50), PushMode.VelocityChange);
        RunSteps(30);
        AssertNear(Vector3.Back, body.Node.Right);
        Assert.InRange(body.Spin.Z, 6.5f, 7);
        AssertNear(Vector3.Zero, body.Node.Position);
    }

    [Fact]
    public void ItRestsOnTheGroundAndFallsWhenThatGoes()
    {
        var road = Road();
        var body = Crate(new Vector3(0, 2, 0));
        Host.RunSeconds(4);
        AssertNear(new Vector3(0, 0.5f, 0), body.Node.Position, 0.05f);
        road.Active = false;
        Host.RunSeconds(1);
        // One second of free fall from 0.5 ends near -4.4, so -3 leaves a margin. A body that has
        // come to rest must start moving by itself once its support goes.
        Assert.True(body.Node.Position.Y < -3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMovedPlatformCarriesIt(bool isKinematicBody)
    {
        var platform = Place(Vector3.Zero);
        platform.Add(new BoxCollider { Size = new Vector3(6, 1, 6) });
        if (isKinematicBody)
            platform.Add(new Body { IsKinematic = true });
        var body = Crate(Vector3.Up);
        Host.RunSeconds(3);
        // In 5 s the platform moves 5 m sideways, but it reaches only 3 m from its centre. A crate
        // that was not carried along would have dropped off.
        platform.Add(new Mover(new Vector3(1, 0.5f, 0)));
        Host.RunSeconds(5);
        AssertNear(platform.Position + Vector3.Up, body.Node.Position, 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItSlidesOverSeamsWithoutBeingKicked(bool onSlabs)
    {
        if (!onSlabs)
            Road();
        // The slabs are half a metre thick with their tops at y = 0, level with the road. The 90
        // steps cover 72 m, so the body does not reach the end of either surface.
        for (var x = 0; onSlabs && x < 90; x += 2)
            Place(new Vector3(x, -0.25f, 0)).Add(new BoxCollider { Size = new Vector3(2, 0.5f, 8), IsPaving = true });
        var node = Place(new Vector3(0, 0.5f, 0));
        node.Add(new CapsuleCollider { Axis = Vector3.Right, Length = 3 });
        var body = node.Add(
            new Body
            {
                Velocity = Vector3.Right * 40,
                Friction = 0,
                IsFast = true,
            }
        );
        // The vertical speed is checked after every step, because a kick at a seam could have died
        // away by the end.
        for (var step = 0; step < 90; step++)
        {
            RunSteps(1);
            Assert.InRange(body.Velocity.Y, -0.5f, 0.5f);
        }
        Assert.True(body.Velocity.X > 39);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 7)]
    [InlineData(0, 7, 0)]
    [InlineData(5, 0, -5)]
    public void AFastCapsuleDoesNotPassThroughAMeshWhateverItsSpin(float pitch, float yaw, float roll)
    {
        // The mesh is a surface without thickness, so a capsule that ends a step below it has
        // nothing to push it back up. The spins vary which part of the capsule arrives first.
        Road();
        var node = Place(new Vector3(0, 10, 0));
        node.Add(new CapsuleCollider { Axis = Vector3.Right, Length = 3 });
        node.Add(
            new Body
            {
                Velocity = new Vector3(20, -90, 0),
                Spin = new Vector3(pitch, yaw, roll),
                IsFast = true,
            }
        );
        Host.RunSeconds(1);
        Assert.True(node.Position.Y > 0);
    }

    [Fact]
    public void AFastBodyDoesNotPassThroughAMesh()
    {
        Road();
        // At 90 m/s the crate drops 1.8 m in a step, more than its own height, so it could be
        // above the road in one step and wholly below it in the next.
        var body = Crate(new Vector3(0, 10, 0), new Vector3(20, -90, 0));
        body.IsFast = true;
        Host.RunSeconds(1);
        Assert.True(body.Node.Position.Y > 0);
    }

    [Fact]
    public void AFastBodyThatHasFlownAndBeenMovedStillMeetsTheGround()
    {
        Physics.Gravity = Vector3.Zero;
        Road(400);
        var body = Crate(new Vector3(0, 2, 0), new Vector3(40, 0, 5));
        body.IsFast = true;
        // Without gravity the body flies level at height 2 and touches nothing, then is moved by
        // hand and flies on. The dive must find the ground from where the body is now, not from
        // where it started.
        RunSteps(40);
        body.Node.Position += new Vector3(3, 0, -2);
        RunSteps(40);
        body.Velocity = new Vector3(40, -60, -5);
        RunSteps(40);
        Assert.True(body.Node.Position.Y > 0);
    }

    [Fact]
    public void ItIsShownMovingEvenlyBetweenSteps()
    {
        // A frame lasts 1/60 s, so 60 m/s should show as 1 m a frame. Steps are 1/50 s: showing
        // raw step positions would give jumps of 1.2 m and now and then a frame without movement.
        var body = Crate(Vector3.Zero, Vector3.Right * 60);
        Host.RunFrames(3);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Node.Position.X;
            Host.RunFrame();
            Assert.Equal(1, body.Node.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void ItCanBeTeleportedAndFollowsItsParentButNotAParentBody()
    {
        Physics.Gravity = Vector3.Zero;
        var body = Crate(Vector3.Zero, Vector3.Right * 50);
        var child = Crate(Vector3.Up * 5);
        child.Node.SetParent(body.Node);
        Host.RunFrames(10);
        // The child has a body of its own, so it stays behind while its parent body flies off.
        AssertNear(Vector3.Up * 5, child.Node.Position);

        body.Halt();
        body.Node.Position = Vector3.Zero;
        var carrier = Place(Vector3.One);
        body.Node.SetParent(carrier);
        carrier.Add(new Mover(Vector3.Forward));
        Host.RunSeconds(2);
        // The carrier is a plain node. It moved 2 m forward, and the body kept its world position
        // when it was parented, so it ends exactly that far from the origin.
        AssertNear(Vector3.Forward * 2, body.Node.Position);
    }

    [Fact]
    public void AHingeKeepsItsLimitsUntilItsAxisChanges()
    {
        var body = Crate(new Vector3(2, 0, 0));
        var hinge = body.Node.Add(
            new Hinge
            {
                Anchor = Vector3.Left * 2,
                Axis = Vector3.Up,
                Limits = (-30, 30),
            }
        );
        // The anchor is at the world origin. About a vertical axis gravity cannot turn the body,
        // so it stays where it is.
        Host.RunSeconds(2);
        AssertNear(new Vector3(2, 0, 0), body.Node.Position, 0.05f);
        hinge.Axis = Vector3.Forward;
        Host.RunSeconds(3);
        // About the forward axis the body swings down to its limit of 30 degrees: 2 * cos 30 =
        // 1.73 across and 2 * sin 30 = 1 down.
        AssertNear(new Vector3(1.73f, -1, 0), body.Node.Position, 0.05f);
    }

    [Fact]
    public void AHingedBodyOverlapsItsPartnerAndIsTeleportedWithIt()
    {
        Physics.Gravity = Vector3.Zero;
        // The crates overlap by 0.8 m. Unless the hinge turned off contact between them, they
        // would be pushed apart and the offset of 0.2 would be lost.
        var (main, hinged) = (Crate(Vector3.Zero), Crate(Vector3.Up * 0.2f));
        hinged.Node.Add(new Hinge { ConnectedBody = main });
        Host.RunFrames(10);
        main.Node.Position = Vector3.Right * 100;
        Host.RunFrames(10);
        AssertNear(new Vector3(100, 0.2f, 0), hinged.Node.Position);
        AssertNear(Vector3.Zero, main.Velocity);
    }

    [Fact]
    public void ARunRepeatsBitForBit()
    {
        var first = Tumble();
        Restart();
        // Positions are compared exactly, without a tolerance. Restart gives the second tumble an
        // empty world, since the first one's road and crates would change the outcome.
        Assert.Equal(first, Tumble());

        List<Vector3> Tumble()
        {
            Road();
            var bodies = Enumerable
                .Range(0, 40)
                .Select(i => Crate(new(i % 3 * 0.6f, 1 + i * 1.1f, i % 2 * 0.4f)))
                .ToList();
            Host.RunSeconds(5);
            return bodies.ConvertAll(body => body.Node.Position);
        }
    }

    [Fact]
    public void SteadyStepsAllocateNothing()
    {
        Road(400);
        // The trigger spans the whole run, so stay events keep coming while allocation is
        // measured.
        Place(Vector3.Zero).Add(BoxCollider.Trigger(new Vector3(900))).Node.Add(new Witness());
        Place(Vector3.Up * 9).Add(new BoxCollider()).Node.Add(new Mover(Vector3.Right));
        var body = Crate(new Vector3(0, 0.5f, 3), Vector3.Right * 10);
        body.Friction = 0;
        body.Node.Add(new Witness());
        // Lists and buffers grow to their working size during these ten seconds.
        Host.RunSeconds(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            Host.RunFrame();
            Physics.Cast(body.Node.Position, Vector3.Down, 5, out _);
        }
        // 4000 bytes over 600 frames is under 7 a frame, so even one small object per frame would
        // fail, while a rare one-off allocation passes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4000);
    }
}
