namespace Solvane.Engine;

public static class Vectors
{
    private const float TooShortToPoint = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length 1; the zero vector stays zero.</summary>
        public Vector3 Normalized => vector.LengthSquared() > TooShortToPoint ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Without its vertical part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>As seen on a map.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The yaw, in degrees, of something that faces this way.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Maths.RadiansToDegrees;

        public bool IsAllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <inheritdoc cref="Maths.Spring"/>
        public static Vector3 Spring(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds) => new(
            Maths.Spring(current.X, target.X, ref velocity.X, smoothTime, seconds),
            Maths.Spring(current.Y, target.Y, ref velocity.Y, smoothTime, seconds),
            Maths.Spring(current.Z, target.Z, ref velocity.Z, smoothTime, seconds));

        /// <summary>In degrees, from 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadiansToDegrees;

        public Vector3 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1; the zero vector stays zero.</summary>
        public Vector2 Normalized => vector.LengthSquared() > TooShortToPoint ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>The place in the world above a point on the map.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        public Vector2 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;
    }
}
