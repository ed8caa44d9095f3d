/*
 * Adds degree-based construction, comparison and blending to quaternions, with z as forward and y
 * as up. LookAlong falls back on Between, which in turn uses Around for opposite directions, and
 * TurnTowards measures its step with Angle.
 */
namespace Solvane.Engine;

/// <summary>Euler angles are degrees, applied z, then x, then y; positive pitch looks down, positive yaw turns right.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                // The third row is the turned forward axis, and this is its horizontal length. It
                // is never negative, so pitch stays within -90 to 90 before it is wrapped: looking
                // 30 degrees up gives -30, returned as 330.
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Straight up or down, yaw and roll are the same turn.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new Vector3(ToFullTurn(pitch), ToFullTurn(yaw), ToFullTurn(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians, pitch * Maths.DegreesToRadians, roll * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

        /// <summary>The rotation whose forward is the direction; no rotation for the zero vector.</summary>
        public static Quaternion LookAlong(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            // There is no sideways axis when the direction is zero or runs along up, so the matrix
            // cannot be built. For a zero direction, Between yields the identity.
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var alignment = Vector3.Dot(from, to);
            // A cross product of length sin a beside 1 + cos a has the proportions of sin a/2 to
            // cos a/2, so normalizing gives the half angle without trigonometry. At 90 degrees
            // both are 1 and become 0.707.
            if (alignment > -0.99999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + alignment));

            // Opposite directions have no usable cross product, so any perpendicular axis serves.
            // A nearly vertical start is crossed with x, because crossing it with y would give
            // almost nothing.
            return Quaternion.Around(Vector3.Cross(from, MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX), 180);
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = Quaternion.Conjugate(a) * b;
            // A quaternion and its negative are the same rotation; the absolute W picks the
            // shorter way, from 0 to 180.
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
        }

        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        // With a limit of zero or more, equal rotations return early and never divide by a zero
        // angle. At 90 degrees apart, a limit of 30 blends by a third.
        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>
    /// A tiny negative angle can round to exactly 360 when wrapped, and the remainder turns that
    /// into 0.
    /// </summary>
    private static float ToFullTurn(float radians) => Maths.Wrap(radians * Maths.RadiansToDegrees, 360) % 360;
}
