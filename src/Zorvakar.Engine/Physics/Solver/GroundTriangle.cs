using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Zorvakar.Engine;

/// <summary>
/// A triangle of scenery, which knows where it lies in the world for as long as its body stays where it was. The filter
/// looks at the same triangles many times in a step, and over many steps.
/// </summary>
internal sealed class GroundTriangle(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    private (JVector Position, JQuaternion Orientation) pose;
    private bool isPlaneKnown;
    private bool isFaceKnown;
    private (Vector3 Normal, Vector3 Corner) plane;
    private Triangle face;

    /// <summary>The normal of its front and one of its corners, in the world.</summary>
    public (Vector3 Normal, Vector3 Corner) Plane
    {
        get
        {
            Follow();
            if (isPlaneKnown)
                return plane;
            var (ground, indices) = (RigidBody, Mesh.Indices[Index]);
            var normal = (Quaternion)ground.Orientation * (Vector3)indices.Normal;
            var corner = new Placement(ground.Position, ground.Orientation).Apply(Mesh.Vertices[indices.IndexA]);
            (plane, isPlaneKnown) = ((normal, corner), true);
            return plane;
        }
    }

    /// <summary>Its corners in the world.</summary>
    public Triangle Face
    {
        get
        {
            Follow();
            if (isFaceKnown)
                return face;
            GetWorldVertices(out var a, out var b, out var c);
            (face, isFaceKnown) = (new Triangle(a, b, c), true);
            return face;
        }
    }

    /// <summary>Forgets what it knew unless its body stands exactly where it did.</summary>
    private void Follow()
    {
        var now = (RigidBody.Position, RigidBody.Orientation);
        if (!Bits.AreSame(now, pose))
            (pose, isPlaneKnown, isFaceKnown) = (now, false, false);
    }
}
