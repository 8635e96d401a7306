/*
 * Checks rays, fans of rays and overlap searches against colliders that stand still, move, get
 * re-posed or are destroyed. Rays pass over triggers, masked layers and the backs of meshes, while
 * the overlap searches find triggers too. Queries must reflect a node's present pose, even when no
 * step has run since it changed. The fan test uses single rays as its reference.
 */
namespace Zorvakar.Engine.Tests;

public sealed class QueryTests : PhysicsBench
{
    [Fact]
    public void RaysHitAMeshOnItsSeamsButNotFromBehind()
    {
        Road(1000);
        // At z = 0 the rays run down the road's middle seam, by turns on a shared corner and
        // halfway along a shared edge, where rounding could let a ray slip between triangles.
        for (var x = 0f; x < 980; x += 0.5f)
        {
            Assert.True(Physics.Cast(new Vector3(x, 1, 0), Vector3.Down, 2, out var hit), $"Missed at {x}.");
            Assert.Equal((1, Vector3.Up), (hit.Distance, hit.Normal));
        }
        Assert.False(Physics.Cast(Vector3.Down, Vector3.Up, 2, out _));
        // The road is 1 m below, so a reach of 0.9 must stop short of it.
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
        // No step runs between this change and the cast. Each shape has a face or side 0.5 from
        // its centre, doubled by the scale to 1, so the ray should meet it at x = 3 - 1 = 2. The
        // roll of 90 turns the hull's flat top to face the ray.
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
        // The sensor is at the same place, but as a trigger it is passed over by the ray; the
        // sphere search below finds both.
        Assert.Same(hull, hit.Collider);
        Assert.False(Physics.Cast(Vector3.Up * 5, Vector3.Down, 10, out _));
        List<Collider> found = [];
        Physics.FindInSphere(now, 0.1f, found);
        Assert.Equal([hull, sensor], found);

        car.Destroy();
        RunSteps(1);
        Assert.False(Physics.Cast(now + Vector3.Up * 5, Vector3.Down, 10, out _));
        // The list still holds two colliders, so finding it empty shows that a search replaces the
        // old contents and does not add to them.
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
        // The ray goes through the trigger at 4 and the box on layer 10 at 2 before it reaches the
        // road.
        Assert.True(Physics.Cast(Vector3.Up * 9, Vector3.Down, 20, LayerSet.AllBut(10), out var hit));
        Assert.Same(road, hit.Node);

        List<Collider> found = [];
        Physics.FindInSphere(Vector3.Up * 3, 1, found);
        Assert.Equal([trigger, box], found);
        Physics.FindInBox(Vector3.Zero, Vector3.One, Quaternion.Identity, found);
        Assert.Same(road, Assert.Single(found).Node);
    }

    [Fact]
    public void AFanOfRaysFindsWhatItsRaysFindOneByOne()
    {
        Road(40).SetPose(new Vector3(3, -0.4f, 1), Quaternion.Euler(5, 30, 3));
        // Two boxes in exactly the same place give equal distances, so the fan must settle ties
        // the same way as the single rays.
        Place(new Vector3(5, 0.2f, 0)).Add(new BoxCollider());
        Place(new Vector3(5, 0.2f, 0)).Add(new BoxCollider());
        Place(new Vector3(8, 0, 1)).Add(new SphereCollider()).Node.Layer = 10;
        Place(new Vector3(10, 0, -1)).Add(new CapsuleCollider { Axis = Vector3.Forward });
        Crate(new Vector3(2, 0.3f, 2)).IsFast = true;
        // A ray just beyond a mesh's edge still meets it, and so must the fan's.
        Road(4, 1).Position = new Vector3(60, 0, 0);
        RunSteps(2);

        var hits = 0;
        for (var x = -4f; x < 14; x += 0.25f)
        {
            for (var z = -3f; z <= 3; z += 0.5f)
                hits += FanFindsWhatItsRaysFind(new Vector3(x, 1.1f, z), new Vector3(0.3f, 0, 1)) ? 1 : 0;
        }
        // The small road ends at z = 1 and these rays fall 0.00005 beyond it. The forward axle
        // spreads the fan along x, so every ray stays just outside the edge.
        for (var x = 50.25f; x < 54; x += 0.5f)
            Assert.True(FanFindsWhatItsRaysFind(new Vector3(x, 1.1f, 1 + 5e-5f), Vector3.Forward));
        // The grid holds 72 * 13 = 936 fans. Without this check, the comparison would also pass if
        // nothing were ever hit.
        Assert.True(hits > 500, $"Only {hits} fans hit anything.");
    }

    private static bool FanFindsWhatItsRaysFind(Vector3 origin, Vector3 axle)
    {
        const int Rays = 7;
        var layers = LayerSet.AllBut(10);
        Span<Vector3> fan = stackalloc Vector3[Rays];
        var (isFound, nearest) = (false, default(RayHit));
        for (var i = 0; i < Rays; i++)
        {
            // Spreads seven rays evenly from 50 to -50 degrees about the axle; the fourth points
            // straight down.
            fan[i] = Quaternion.Around(axle, Scalar.Lerp(50, -50, i / (Rays - 1f))) * Vector3.Down;
            // The strict comparison keeps the earlier ray when two are equally near.
            if (Physics.Cast(origin, fan[i], 2, layers, out var hit) && (!isFound || hit.Distance < nearest.Distance))
                (isFound, nearest) = (true, hit);
        }
        Assert.Equal(isFound, Physics.CastFan(origin, fan, 2, layers, out var fanHit));
        // When no ray hits, nearest is still the default, and the fan must return the same.
        Assert.Equal(nearest, fanHit);
        return isFound;
    }
}
