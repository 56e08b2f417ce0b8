namespace Tessera.Engine;

/// <summary>Our space (x right, y up, z forward) and the vector operations that System.Numerics lacks.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalised => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        /// <summary>The heading in degrees, clockwise from forward when seen from above.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees;

        /// <summary>Like <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, but the factor clamps to 0..1.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(vector, target, Scalar.Clamp01(t));

        public Vector3 MoveTowards(Vector3 target, float maxStep) =>
            Vector3.Distance(vector, target) <= maxStep ? target : vector + (target - vector).Normalised * maxStep;

        public Vector3 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalised * maxLength : vector;

        public Vector3 OnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        /// <summary>The angle in degrees, 0..180; 0 when either vector is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Scalar.ToDegrees;

        public Vector3 SmoothDamp(Vector3 target, ref Vector3 velocity, float smoothTime, float elapsed) =>
            new(
                Scalar.SmoothDamp(vector.X, target.X, ref velocity.X, smoothTime, elapsed),
                Scalar.SmoothDamp(vector.Y, target.Y, ref velocity.Y, smoothTime, elapsed),
                Scalar.SmoothDamp(vector.Z, target.Z, ref velocity.Z, smoothTime, elapsed)
            );
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalised => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalised * maxLength : vector;
    }
}
