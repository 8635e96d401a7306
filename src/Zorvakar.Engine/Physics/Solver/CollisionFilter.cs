using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zorvakar.Engine;

/// <summary>Decides which colliders take notice of each other.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    private readonly LayerSet[] layersMet = [.. Enumerable.Repeat(LayerSet.All, 32)];

    /// <summary>Keeps the solver from even remembering pairs of scenery.</summary>
    public static bool CanEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (BodyOf(first), BodyOf(second));
        return a != b && (a.Tag is Body || b.Tag is Body);
    }

    /// <summary>Most shapes met here are the bodies' own, which are told apart from the rest at a glance.</summary>
    private static RigidBody BodyOf(IDynamicTreeProxy proxy) =>
        proxy is ConvexShape convex ? convex.RigidBody : ((RigidBodyShape)proxy).RigidBody;

    public void SetLayersMeet(int first, int second, bool meet)
    {
        layersMet[first] = layersMet[first].With(second, meet);
        layersMet[second] = layersMet[second].With(first, meet);
    }

    public bool Meet(Collider first, Collider second)
    {
        if (!layersMet[first.Node.Layer].Contains(second.Node.Layer))
            return false;
        return first.Owner is not { } a || second.Owner is not { } b || (a != b && !a.Joined.Contains(b));
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Meet(ColliderOf(proxyA), ColliderOf(proxyB)) && Reach.CanMeet((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);

    private static Collider ColliderOf(IDynamicTreeProxy proxy) =>
        (proxy as ConvexShape)?.Owner ?? (Collider)((RigidBodyShape)proxy).RigidBody.Tag!;
}
