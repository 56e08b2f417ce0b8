namespace Tessera.Game;

/// <summary>The sighting and aiming that helicopters and drones have in common.</summary>
static class AirGunnery
{
    const float SightDegreesPerSecond = 10 * Scalar.ToDegrees;

    extension(CastHit hit)
    {
        public bool IsOnPlayer => hit.Object.Tag == Tags.Player;
    }

    /// <summary>Turns an eye to a target. The ray trails behind a large turn, so it finds him a frame later.</summary>
    public static bool Look(SceneObject eye, Vector3 target, float reach, LayerMask mask, out CastHit hit)
    {
        var before = eye.Rotation;
        eye.LookAt(target);
        var aim = before.TurnTowards(eye.Rotation, SightDegreesPerSecond * Time.Delta) * Vector3.Forward;
        return Physics.CastRay(eye.Position, aim, out hit, reach, mask);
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
