using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>Stands in the solver for a solid collider that no free body owns. It is static until it first moves.</summary>
internal sealed class SceneryBody(World world, Collider collider)
{
    /// <summary>Moving more triangles than this at a stroke takes longer than adding them afresh.</summary>
    private const int MostTrianglesToTeleport = 500;

    private RigidBody? solver;

    /// <summary>Covers a share of the way to a pose in the coming step. False once it stands there.</summary>
    public bool MoveTo(Placement placement, float share, bool hasJumped)
    {
        var isOnItsWay = false;
        if (hasJumped && solver?.Shapes.Count > MostTrianglesToTeleport)
            Remove();
        if (solver is null)
        {
            solver = Create(placement);
        }
        else if (hasJumped || placement.IsNear(new Placement(solver.Position, solver.Orientation)))
        {
            KinematicMotion.Rest(solver, placement);
        }
        else
        {
            solver.MotionType = MotionType.Kinematic;
            KinematicMotion.Drive(solver, placement, share);
            isOnItsWay = true;
        }
        return isOnItsWay;
    }

    public void Remove()
    {
        if (solver is not null)
            world.Remove(solver);
        solver = null;
    }

    private RigidBody Create(Placement placement)
    {
        var made = world.CreateRigidBody();
        made.Tag = collider;
        made.MotionType = MotionType.Static;
        made.Damping = (0, 0);

        // The solver takes the larger friction of two, and the body's own is meant to count.
        made.Friction = 0;
        (made.Position, made.Orientation) = (placement.Position, placement.Rotation);
        made.AddShapes(Shapes(), MassInertiaUpdateMode.Preserve);
        return made;
    }

    private IEnumerable<RigidBodyShape> Shapes()
    {
        if (collider.Geometry.Triangles is not { } triangles)
            return [collider.Geometry.ShapeFor(collider, Placement.Identity)];

        // Loose triangles are welded by position, which tells the solver that their shared edges are no obstacles.
        var soup = Array.ConvertAll(triangles.All, static each => new JTriangle(each.A, each.B, each.C));
        var mesh = new TriangleMesh(soup.AsSpan(), ignoreDegenerated: true);
        return [.. Enumerable.Range(0, mesh.Indices.Length).Select(index => new GroundTriangle(mesh, index))];
    }
}
