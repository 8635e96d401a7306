namespace Zorvakar.Engine.Tests;

public sealed class QueryTests : PhysicsBench
{
    [Fact]
    public void RaysHitAMeshOnItsSeamsButNotFromBehind()
    {
        Road(1000);
        for (var x = 0f; x < 980; x += 0.5f)
        {
            Assert.True(Physics.Cast(new Vector3(x, 1, 0), Vector3.Down, 2, out var hit), $"Missed at {x}.");
            Assert.Equal((1, Vector3.Up), (hit.Distance, hit.Normal));
        }
        Assert.False(Physics.Cast(Vector3.Down, Vector3.Up, 2, out _));
        Assert.False(Physics.Cast(Vector3.Up, Vector3.Down, 0.9f, out _));
    }

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("hull")]
    public void RaysSeeAShapeWhereItsNodeIsNowAndNotFromInside(string shape)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider { Axis = Vector3.Forward },
            _ => MeshCollider.Hull([new(-1, 0.5f, -1), new(1, 0.5f, -1), new(0, 0.5f, 1), Vector3.Down]),
        };
        var node = Place(Vector3.Zero).Add(collider).Node;
        RunSteps(2);
        node.SetPose(Vector3.Right * 3, Quaternion.Euler(0, 0, 90));
        node.LocalScale = new Vector3(2);

        Assert.True(Physics.Cast(Vector3.Zero, Vector3.Right, 10, out var hit));
        AssertNear(Vector3.Right * 2, hit.Point);
        AssertNear(Vector3.Left, hit.Normal, 0.02f);
        Assert.False(Physics.Cast(node.Position, Vector3.Right, 10, out _));
    }

    [Fact]
    public void QueriesFollowAFastBodyAndForgetItOnceItIsGone()
    {
        var car = Place(Vector3.Zero);
        var hull = car.Add(new BoxCollider());
        var sensor = car.Child("Sensor").Add(BoxCollider.Trigger(Vector3.One));
        car.Add(
            new Body
            {
                Velocity = Vector3.Right * 30,
                HasGravity = false,
                IsFast = true,
            }
        );
        RunSteps(10);
        var now = car.Position;
        Assert.True(now.X > 5);

        Assert.True(Physics.Cast(now + Vector3.Up * 5, Vector3.Down, 10, out var hit));
        Assert.Same(hull, hit.Collider);
        Assert.False(Physics.Cast(Vector3.Up * 5, Vector3.Down, 10, out _));
        List<Collider> found = [];
        Physics.FindInSphere(now, 0.1f, found);
        Assert.Equal([hull, sensor], found);

        car.Destroy();
        RunSteps(1);
        Assert.False(Physics.Cast(now + Vector3.Up * 5, Vector3.Down, 10, out _));
        Physics.FindInSphere(now, 0.1f, found);
        Assert.Empty(found);
    }

    [Fact]
    public void RaysSkipTriggersAndOtherLayersWhichOverlapsFind()
    {
        var trigger = Place(Vector3.Up * 4).Add(BoxCollider.Trigger(Vector3.One));
        var box = Place(Vector3.Up * 2).Add(new BoxCollider());
        box.Node.Layer = 10;
        var road = Road();
        Assert.True(Physics.Cast(Vector3.Up * 9, Vector3.Down, 20, LayerSet.AllBut(10), out var hit));
        Assert.Same(road, hit.Node);

        List<Collider> found = [];
        Physics.FindInSphere(Vector3.Up * 3, 1, found);
        Assert.Equal([trigger, box], found);
        Physics.FindInBox(Vector3.Zero, Vector3.One, Quaternion.Identity, found);
        Assert.Same(road, Assert.Single(found).Node);
    }
}
