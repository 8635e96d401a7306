/*
 * Holds a node's pose relative to its parent and derives the world matrix, rotation and scale from
 * it on demand. Setters for world values convert them through the parent and end in the local
 * ones. A local change marks the node and its descendants stale without computing anything; the
 * next read of a world value refreshes the stale ancestors first, then caches the result. Several
 * moves between two reads therefore cost one calculation.
 */
namespace Zorvakar.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool poseIsStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;
            localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            // Turn and similar products build on the stored value, so normalising here keeps
            // rounding errors from piling up.
            localRotation = value.Normalized;
            InvalidatePose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's inverse goes on the
        // left.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The scales of the node and its ancestors multiplied, ignoring any shear.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshPose();
            return worldScale;
        }
    }

    /// <summary>The world rotation as Euler angles in degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Right => Rotation * Vector3.Right;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return localToWorld;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        // Undoes translation, rotation and scale in the reverse of the order in which they are
        // applied, after the ancestors have undone theirs. Under an unrotated root at (10, 0, 0)
        // with scale 2, the world point (14, 0, 0) becomes (2, 0, 0).
        return Unscale(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation *= Quaternion.Euler(degrees);

    /// <summary>Swings the node about a world axis through a world point.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Quaternion.Around(axis, degrees);
        // Both arguments are worked out from the old pose before SetPose writes either. The turn
        // stands on the left to act about a world axis, whereas Turn multiplies on the right.
        SetPose(centre + turn * (Position - centre), turn * Rotation);
    }

    public void Face(Vector3 point, Vector3? up = null)
    {
        // A point at the node's own position gives no direction, so the rotation is left alone.
        if (point != Position)
            Rotation = Quaternion.Facing(point - Position, up);
    }

    /// <summary>
    /// An axis scaled to zero has no inverse; it yields 0 instead of infinity or NaN.
    /// </summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(
            scale.X == 0 ? 0 : value.X / scale.X,
            scale.Y == 0 ? 0 : value.Y / scale.Y,
            scale.Z == 0 ? 0 : value.Z / scale.Z
        );

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        // A world scale of 6 under a parent of scale 2 needs a local scale of 3.
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.Scale);
    }

    private void InvalidatePose()
    {
        // A stale node has only stale descendants.
        if (poseIsStale)
            return;
        // Later changes stop at the check above until a read refreshes the pose, so components
        // hear of the first move after a read and not of each one.
        poseIsStale = true;
        foreach (var component in components)
            component.NotifyMoved();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!poseIsStale)
            return;
        // Vectors are rows here, so the left factor acts first: scale, then rotation, then the
        // translation set below.
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        worldRotation = localRotation;
        worldScale = localScale;
        if (Parent is not null)
        {
            // This property refreshes the parent, which lets the next two lines read its fields
            // directly. It also means that a fresh node has only fresh ancestors.
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * localRotation;
            worldScale *= Parent.worldScale;
        }
        poseIsStale = false;
    }
}
