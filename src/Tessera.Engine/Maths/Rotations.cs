namespace Tessera.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y; positive pitch looks down.
/// In <c>a * b</c>, <c>b</c> turns first.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
            Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalised, degrees * Scalar.ToRadians));

        /// <summary>The upright rotation that faces a direction; no rotation for a zero direction.</summary>
        public static Quaternion Facing(Vector3 forward) =>
            forward == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.Euler(-MathF.Atan2(forward.Y, forward.Flat.Length()) * Scalar.ToDegrees, forward.Yaw, 0);

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalised, to.Normalised);
            if (axis.Normalised == Vector3.Zero)
                axis = Quaternion.Facing(from) * Vector3.Up;
            return Quaternion.AboutAxis(axis, from.AngleTo(to));
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                float level = forward.Flat.Length();
                float pitch = -MathF.Atan2(forward.Y, level) * Scalar.ToDegrees;
                // Straight up or down, yaw and roll are the same turn: it all goes to yaw.
                if (level < 1e-4f)
                    return new Vector3(Wrap(pitch), Wrap(right.Yaw - 90), 0);
                float roll = MathF.Atan2(right.Y, (rotation * Vector3.Up).Y) * Scalar.ToDegrees;
                return new Vector3(Wrap(pitch), Wrap(forward.Yaw), Wrap(roll));
            }
        }

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        /// <summary>Spherical interpolation whose factor clamps to 0..1.</summary>
        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Scalar.Clamp01(t)));

        public Quaternion TurnTowards(Quaternion target, float maxDegrees) =>
            rotation.AngleTo(target) is var angle and > 0 ? rotation.SlerpTo(target, maxDegrees / angle) : target;
    }

    // Rounding noise just below zero must not read back as a full turn.
    static float Wrap(float degrees) => MathF.Abs(degrees) < 1e-3f ? 0 : Scalar.Repeat(degrees, 360);
}
