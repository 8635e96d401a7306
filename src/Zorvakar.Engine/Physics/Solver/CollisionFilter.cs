using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Zorvakar.Engine;

/// <summary>Decides which colliders take notice of each other.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    private readonly LayerSet[] layersMet = [.. Enumerable.Repeat(LayerSet.All, 32)];

    /// <summary>Keeps the solver from even remembering pairs of scenery.</summary>
    public static bool CanEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        var (a, b) = (((RigidBodyShape)first).RigidBody, ((RigidBodyShape)second).RigidBody);
        return a != b && (a.Tag is Body || b.Tag is Body);
    }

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
