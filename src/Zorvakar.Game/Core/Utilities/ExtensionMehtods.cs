/*
 * Lets numbers, vectors, rotations and nodes share short method names by forwarding to engine and
 * library calls. Only ResetLocalData changes the object it is given; the rest compute a result.
 * The approximate comparisons share one tolerance, with vectors and rotations both passing through
 * IsTiny as four components.
 */
namespace Zorvakar.Game;

/// <summary>Shortcuts for numbers and geometry. A vector's <c>MoveTowards</c> comes from the engine.</summary>
public static partial class ExtensionMehtods
{
    /// <summary>
    /// An absolute margin, not scaled to the size of the values compared, and itself excluded: a
    /// difference must be smaller.
    /// </summary>
    private const float Tolerance = 0.001f;

    public static float Clamp01(this float value) => Scalar.Clamp01(value);

    public static float Clamp(this float value, float min, float max) => Scalar.Clamp(value, min, max);

    public static float Abs(this float value) => Math.Abs(value);

    /// <summary>1 for zero too.</summary>
    public static float Sign(this float value) => Scalar.Sign(value);

    public static float Square(this float value) => value * value;

    public static float Distance(this float value, float other) => Math.Abs(value - other);

    public static float Distance(this Vector3 point, Vector3 other) => Vector3.Distance(point, other);

    /// <summary>
    /// Flattens the difference rather than the points, so (0, 5, 0) and (3, 9, 4) are 5 apart.
    /// </summary>
    public static float DistanceIgnoreY(this Vector3 point, Vector3 other) => (point - other).WithY(0).Length();

    public static bool ApproximatelyEquals(this float value, float other) => value.Distance(other) < Tolerance;

    /// <summary>
    /// Judged by component, not by distance: a difference of 0.0009 on all three axes passes though
    /// the points are about 0.0016 apart. The fourth component is 0 and so never decides.
    /// </summary>
    public static bool ApproximatelyEquals(this Vector3 vector, Vector3 other) =>
        IsTiny(new Vector4(vector - other, 0));

    /// <summary>Component by component, so a rotation and its negation differ.</summary>
    public static bool ApproximatelyEquals(this Quaternion rotation, Quaternion other) =>
        IsTiny((rotation - other).AsVector4());

    public static float MoveTowards(this float value, float target, float maxDelta) =>
        Scalar.MoveTowards(value, target, maxDelta);

    public static Quaternion MoveTowards(this Quaternion rotation, Quaternion target, float maxDegrees) =>
        rotation.TurnTowards(target, maxDegrees);

    public static Vector3 Lerp(this Vector3 vector, Vector3 target, float t) => vector.LerpTo(target, t);

    public static Quaternion Lerp(this Quaternion rotation, Quaternion target, float t) => rotation.LerpTo(target, t);

    /// <summary>
    /// A point exactly to the side, at 90 degrees, does not count as in front.
    /// </summary>
    public static bool IsPointInFrontOfTransform(this Node node, Vector3 point) =>
        (point - node.Position).AngleTo(node.Forward) < 90;

    public static void ResetLocalData(this Node node)
    {
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.LocalScale = Vector3.One;
    }

    private static bool IsTiny(Vector4 difference) => Vector4.LessThanAll(Vector4.Abs(difference), new(Tolerance));
}
