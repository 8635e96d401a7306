/*
 * Checks the events that triggers and solid contacts raise. Each test sets out a small scene with
 * the bench's helpers, runs it for a number of steps or seconds, and then compares the event list
 * that a Witness on the trigger, the body or the ground has gathered. Triggers log "enter" and
 * "exit", contacts log "begin" and "end", and stays are counted apart from that list.
 */
namespace Zorvakar.Engine.Tests;

public sealed class TouchEventTests : PhysicsBench
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AThinTriggerCatchesEverythingThatCrossesAtSpeed(bool visitorIsTrigger)
    {
        Physics.Gravity = Vector3.Zero;
        // The last gate stands at 165, and 70 a second for 3 seconds covers 210, so the bullet
        // gets past them all.
        var gates = Enumerable.Range(1, 50).Select(i => Zone(Vector3.Right * 3.3f * i, 0.05f)).ToList();
        var bullet = Place(Vector3.Zero);
        bullet.Child("Tip").Add(new SphereCollider { Radius = 0.1f, IsTrigger = visitorIsTrigger });
        bullet.Add(new Body { Velocity = Vector3.Right * 70 });
        var passenger = bullet.Add(new Witness());
        Host.RunSeconds(3);
        Assert.All(gates, gate => Assert.Equal(["enter", "exit"], gate.Events));
        Assert.Equal(100, passenger.Events.Count);
    }

    [Fact]
    public void ABodyMadeInsideEntersAndStaysAndIsDestroyedWithoutAnExit()
    {
        Road();
        var zone = Zone(Vector3.Zero, 4);
        var body = Crate(Vector3.Up * 0.5f);
        RunSteps(200);
        body.Node.Destroy();
        RunSteps(5);
        Assert.Equal(["enter"], zone.Events);
        // The step that reports the entry may or may not count as a stay as well, hence 199 or
        // 200.
        Assert.InRange(zone.Stays, 199, 200);
    }

    [Fact]
    public void AColliderSwitchedOffInsideLeavesWhenItComesBackOutside()
    {
        Physics.Gravity = Vector3.Zero;
        var zone = Zone(Vector3.Zero, 2);
        var collider = Crate(Vector3.Zero, Vector3.Right * 10).Node.Require<Collider>();
        RunSteps(2);
        // The crate drifts on at 10 a second without its collider, so it is clear of the zone when
        // the collider returns.
        collider.Enabled = false;
        RunSteps(30);
        collider.Enabled = true;
        RunSteps(2);
        Assert.Equal(["enter", "exit"], zone.Events);
    }

    [Fact]
    public void SceneryTripsATriggerWhenMovedThroughButNotWhenTeleportedPast()
    {
        var zone = Zone(Vector3.Zero, 1);
        var train = Place(Vector3.Left * 10).Add(new BoxCollider()).Node;
        RunSteps(2);
        // Setting the position jumps from -10 to 10 with nothing in between, while the Mover below
        // travels back through the zone at 60 a second.
        train.Position = Vector3.Right * 10;
        RunSteps(2);
        Assert.Empty(zone.Events);
        train.Add(new Mover(Vector3.Left * 60));
        Host.RunSeconds(1);
        Assert.Equal(["enter", "exit"], zone.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALandingIsOneContactHoweverManyTrianglesItTouches(bool isFast)
    {
        var road = Road();
        var ground = road.Add(new Witness());
        var body = Crate(new Vector3(0, 1, 0), new Vector3(3, -10, 0));
        (body.Mass, body.IsFast, body.Freeze) = (10, isFast, Freeze.Turning);
        var crate = body.Node.Add(new Witness());
        Host.RunSeconds(3);
        Assert.Equal(["begin"], crate.Events);
        var contact = crate.FirstContact;
        Assert.Same(road, contact.Other.Node);
        AssertNear(Vector3.Up, contact.Normal);
        AssertNear(Vector3.Down, ground.FirstContact.Normal);
        // The velocity is the other's less one's own: a road at rest minus (3, -10.6), where
        // gravity has added to the starting 10.
        AssertNear(new Vector3(-3, 10.6f, 0), contact.RelativeVelocity, 0.4f);
        // Stopping a mass of 10 at 10.6 takes about 106.
        Assert.InRange(contact.Impulse, 30, 140);

        body.Velocity = Vector3.Up * 10;
        Host.RunSeconds(0.3f);
        Assert.Equal(["begin", "end"], ground.Events);
    }

    [Fact]
    public void AChangeOfLayerEndsAContactUnderWay()
    {
        Physics.SetLayersMeet(0, 5, false);
        Road();
        var body = Crate(Vector3.Up * 0.5f);
        Host.RunSeconds(3);
        body.Node.Layer = 5;
        // Falling freely for a second takes the crate over 4 down, so it ends below -3 only if the
        // road lets go.
        Host.RunSeconds(1);
        Assert.True(body.Node.Position.Y < -3);
    }

    /// <summary>
    /// The trigger is thin along X, the way the visitors travel, and 4 by 4 across.
    /// </summary>
    private static Witness Zone(Vector3 position, float depth)
    {
        var node = Place(position);
        node.Add(BoxCollider.Trigger(new Vector3(depth, 4, 4)));
        return node.Add(new Witness());
    }
}
