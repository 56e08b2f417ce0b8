namespace Tessera.Game;

/// <summary>The sighting and aiming that helicopters and drones have in common.</summary>
static class AirGunnery
{
    const float SightRadiansPerSecond = 10;

    extension(CastHit hit)
    {
        public bool IsOnPlayer => hit.Object.Tag == Tags.Player;
    }

    /// <summary>Turns an eye to a target. The ray trails behind a large turn, so it finds him a frame later.</summary>
    public static bool Look(SceneObject eye, Vector3 target, float reach, LayerMask mask, out CastHit hit)
    {
        var before = eye.Forward;
        eye.LookAt(target);
        var aim = TurnedTowards(before, eye.Forward, SightRadiansPerSecond * Time.Delta);
        return Physics.CastRay(eye.Position, aim, out hit, reach, mask);
    }

    /// <summary>One direction turned towards another, through the plane of both, by at most an angle.</summary>
    static Vector3 TurnedTowards(Vector3 from, Vector3 to, float maxRadians)
    {
        if (from.AngleTo(to) * Scalar.ToRadians <= maxRadians)
            return to;
        var across = to - from * Vector3.Dot(from, to);
        // Dead astern, any way round will do.
        if (across.LengthSquared() < 1e-8f)
            across = Vector3.Cross(from, MathF.Abs(from.Y) < 0.99f ? Vector3.Up : Vector3.Right);
        return from * MathF.Cos(maxRadians) + across.Normalised * MathF.Sin(maxRadians);
    }

    /// <summary>Eases round to face a target while staying level.</summary>
    public static void Face(SceneObject aircraft, Vector3 target, float rate) =>
        TurnAlong(aircraft, (target - aircraft.Position).Flat, rate);

    /// <returns>The degrees that are left to turn.</returns>
    public static float TurnAlong(SceneObject aircraft, Vector3 direction, float rate)
    {
        if (direction == Vector3.Zero)
            return 0;
        var wanted = Quaternion.Facing(direction);
        aircraft.Rotation = aircraft.Rotation.SlerpTo(wanted, rate * Time.Delta);
        return aircraft.Rotation.AngleTo(wanted);
    }

    /// <summary>The degrees by which a gun dips towards a target.</summary>
    public static float Dip(Vector3 aircraft, Vector3 target, float heightOffset) =>
        MathF.Atan2(aircraft.Y - target.Y - heightOffset, Vector3.Distance(aircraft, target)) * Scalar.ToDegrees;

    /// <summary>
    /// Pitches a gun. Its yaw and roll become the y and z parts of a rotation read as degrees, which leaves them within
    /// a degree of nothing.
    /// </summary>
    public static void Pitch(SceneObject gun, float degrees, Quaternion read) =>
        gun.LocalAngles = new(degrees, read.Y, read.Z);

    /// <summary>Puts the marker on one of nine points around a target, and turns the muzzle to it.</summary>
    public static void Aim(SceneObject aircraft, SceneObject muzzle, SceneObject marker, Vector3 target, float degrees)
    {
        float spread = Vector3.Distance(aircraft.Position, target) * MathF.Tan(degrees * Scalar.ToRadians);
        marker.Position = target + new Vector3(Rng.Range(-1, 2), Rng.Range(-1, 2), 0) * spread;
        marker.LookAt(aircraft.Position);
        muzzle.LookAt(marker.Position);
    }
}
