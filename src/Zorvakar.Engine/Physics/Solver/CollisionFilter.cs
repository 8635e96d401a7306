using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zorvakar.Engine;

/// <summary>Decides which colliders take notice of each other.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    private readonly LayerSet[] layersMet = [.. Enumerable.Repeat(LayerSet.All, 32)];

    private int steps;
    private bool isStepping;

    /// <summary>Keeps the solver from even remembering pairs of scenery.</summary>
    public static bool CanEverCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        // The solver asks at every step about each pair that it keeps, most of them a body's shape and the ground.
        if (IsBodyOnGround(first, second) || IsBodyOnGround(second, first))
            return true;
        var (a, b) = (BodyOf(first), BodyOf(second));
        return a != b && (a.Tag is Body || b.Tag is Body);
    }

    private static bool IsBodyOnGround(IDynamicTreeProxy shape, IDynamicTreeProxy ground) =>
        shape is ConvexShape { IsBodyPart: true } && ground is GroundTriangle;

    /// <summary>Most shapes met here are the bodies' own, which are told apart from the rest at a glance.</summary>
    private static RigidBody BodyOf(IDynamicTreeProxy proxy) =>
        proxy switch
        {
            ConvexShape convex => convex.RigidBody,
            GroundTriangle triangle => triangle.RigidBody,
            _ => ((RigidBodyShape)proxy).RigidBody,
        };

    /// <summary>Verdicts are remembered only within a step: between steps the game can change which layers meet.</summary>
    public void BeginStep() => (steps, isStepping) = (steps + 1, true);

    public void EndStep() => isStepping = false;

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

    /// <summary>A shape's verdicts against the ground are remembered, as the solver asks many times in a step.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (shape, ground) = (proxyA, proxyB) switch
        {
            (ConvexShape a, GroundTriangle b) => (a, b),
            (GroundTriangle a, ConvexShape b) => (b, a),
            _ => (null, null),
        };
        if (!isStepping || shape is null || ground!.RigidBody.MotionType != MotionType.Static)
            return Decide(proxyA, proxyB);
        var verdicts = shape.Verdicts;
        return verdicts.TryRecall(steps, shape.RigidBody, ground.ShapeId, out var verdict)
            ? verdict
            : verdicts.Remember(ground.ShapeId, Decide(proxyA, proxyB));
    }

    /// <summary>The shapes' reach turns most pairs away, and at less cost than finding their colliders' layers.</summary>
    private bool Decide(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        Reach.CanMeet((RigidBodyShape)proxyA, (RigidBodyShape)proxyB) && Meet(ColliderOf(proxyA), ColliderOf(proxyB));

    private static Collider ColliderOf(IDynamicTreeProxy proxy) =>
        (proxy as ConvexShape)?.Owner ?? (Collider)((RigidBodyShape)proxy).RigidBody.Tag!;
}
