namespace Zorvakar.Engine;

/// <summary>What the game needs of vectors beyond the standard library. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>Of length 1, or zero when the vector is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>Interpolates, clamped; <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not clamp.</summary>
        public Vector3 LerpTo(Vector3 to, float t) => vector + (to - vector) * Scalar.Clamp01(t);

        public Vector3 MoveTowards(Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(vector, to);
            return distance <= maxStep || distance == 0 ? to : vector + (to - vector) * (maxStep / distance);
        }

        public Vector3 LimitLength(float max) => vector.Length() > max ? vector.Normalized * max : vector;

        /// <summary>The part of the vector that runs along an axis.</summary>
        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(vector, axis.Normalized);

        /// <summary>The part of the vector that lies in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>In degrees, from 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            Scalar.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f);

        /// <summary>In degrees, negative when the turn about the axis is.</summary>
        public float SignedAngleTo(Vector3 other, Vector3 axis) =>
            vector.AngleTo(other) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(vector, other)));
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 LerpTo(Vector2 to, float t) => vector + (to - vector) * Scalar.Clamp01(t);
    }
}
