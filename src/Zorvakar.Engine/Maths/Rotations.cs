namespace Zorvakar.Engine;

/// <summary>
/// Rotations in degrees. Euler angles turn about z, then x, then y: a yaw of 90 faces +x, and a positive pitch dips
/// the nose. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.RadiansPerDegree,
                x * Scalar.RadiansPerDegree,
                z * Scalar.RadiansPerDegree
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.RadiansPerDegree).Normalized;

        /// <summary>Turns +z to a direction, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var forward = direction.Normalized;
            var right = Vector3.Cross(up ?? Vector3.Up, forward).Normalized;
            if (right == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, forward);
            var basis = Matrix4x4.Identity;
            basis.X = new Vector4(right, 0);
            basis.Y = new Vector4(Vector3.Cross(forward, right), 0);
            basis.Z = new Vector4(forward, 0);
            return Quaternion.CreateFromRotationMatrix(basis);
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var axis = Vector3.Cross(from, to).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, Math.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Forward);
            return Quaternion.Around(axis, from.AngleTo(to));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        public Quaternion Normalized =>
            rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Euler angles, each in [0, 360), with the pitch folded to within 90 degrees of level.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
                var pitch = Scalar.Atan2(-forward.Y, level);

                // Pointing straight up or down, yaw and roll are the same turn; it is all given to the yaw.
                var isVertical = level < 1e-4f;
                var yaw = isVertical ? Scalar.Atan2(-right.Z, right.X) : Scalar.Atan2(forward.X, forward.Z);
                var roll = isVertical ? 0 : Scalar.Atan2(right.Y, (rotation * Vector3.Up).Y);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        /// <summary>In degrees, from 0 to 180.</summary>
        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return 2 * Scalar.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), Math.Abs(turn.W));
        }

        public Quaternion LerpTo(Quaternion to, float t) => Quaternion.Lerp(rotation, to, Scalar.Clamp01(t));

        public Quaternion SlerpTo(Quaternion to, float t) => Quaternion.Slerp(rotation, to, Scalar.Clamp01(t));

        public Quaternion TurnTowards(Quaternion to, float maxDegrees) =>
            rotation.AngleTo(to) is var angle and > 0 ? rotation.SlerpTo(to, maxDegrees / angle) : to;
    }

    // Rounding noise just below zero must not read as a full turn.
    private static float Wrap(float degrees) => Math.Abs(degrees) < 1e-4f ? 0 : Scalar.Repeat(degrees, 360);
}
