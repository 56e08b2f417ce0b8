/*
 * Finds what lies under the body, measures its falls and lets it ride moving platforms.
 * ProbeGround casts a sphere for footing and has FindSupport fill supported and ground, which it
 * then uses; ProbeSlope casts thin rays for steepness ahead. Drive lets the slope stop the force
 * step only when both probes call it too steep. TrackFall opens a fall on its first call and
 * measures it on later ones, until EndFall closes it.
 */
namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>The share of the body's radius that probes have, so that they miss the walls that it touches.</summary>
    const float ProbeWidth = 0.9f;

    const float HardLandingDrop = 2;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public int slopeLimit = 50;
    public float capsuleCastHeight = 0.75f;
    public float rayCastHeight = 2.6f;

    /// <summary>Has ground under it, or climbs, or swims.</summary>
    public bool grounded;
    public bool rayTooSteep;
    public bool capsuleTooSteep;

    /// <summary>Rides a moving platform.</summary>
    public bool parentState;

    public bool falling;
    /// <summary>
    /// The moment at which the fall began, not its length; LevelVelocity allows air control for 0.3
    /// seconds from it.
    /// </summary>
    public float airTime;
    public float fallStartLevel;
    public float fallingDistance;
    public float fallDamageThreshold = 5.5f;
    public float fallDamageMultiplier = 2;
    public AudioClip? landfx;

    public float RayCastHeight => rayCastHeight;

    /// <summary>
    /// Charges the whole drop, not just the part over the threshold, and cuts off the fraction:
    /// with a multiplier of 2, a drop of 5.8 costs 11.
    /// </summary>
    public void CalculateFallingDamage(float fallDistance)
    {
        if (fallDamageMultiplier > 0)
            player.ApplyDamage((int)(fallDamageMultiplier * fallDistance));
    }

    void TrackFall()
    {
        if (!falling)
            (falling, airTime, fallStartLevel) = (true, Time.Now, position.Y);
        fallingDistance = fallStartLevel - position.Y;
    }

    void EndFall()
    {
        if (!falling)
            return;

        (falling, fallingDistance, landStartTime) = (false, 0, Time.Now);
        // Uses fallStartLevel, which outlives the reset above; landStartTime, set there, begins
        // the wait before the next jump.
        float drop = fallStartLevel - position.Y;
        if (drop > HardLandingDrop)
            ShowLanding();
        if (drop > fallDamageThreshold && !inWater)
            CalculateFallingDamage(drop);
    }

    void ShowLanding()
    {
        if (!inWater)
            Sound.Play(landfx);
        PlayCameraClip(CameraKick.LandClip);
    }

    void ProbeGround()
    {
        bool found = CastDown(capsuleCastHeight, out var hit);
        capsuleTooSteep = found && !IsWalkable(hit.Normal) && !inWater;

        // A body that the solver keeps on the ground is on it, though the edge of a slope has run ahead of the probe.
        FindSupport();
        // Ground too steep to walk on still counts here; its steepness is carried by
        // capsuleTooSteep alone.
        grounded = found || supported || climbing || swimming;
        Ride(supported && ground.Object.Layer == Layers.MovingPlatform ? ground.Object : null);
        // The hit is read only if something was found. Without a clip for the surface, the
        // previous one stays.
        if (grounded && !inWater && !swimming)
            landfx = FootstepsComponent.LandingOn(climbing || !found ? Tags.Dirt : hit.Object.Tag) ?? landfx;
    }

    void ProbeSlope()
    {
        rayTooSteep = false;
        if (!CastRayDown(position, rayCastHeight, out var below))
            return;

        FootstepsComponent.materialType = below.Object.Tag;
        // Steep ground counts only if the point one radius ahead is no lower, so that walking down
        // a slope is not held back.
        rayTooSteep =
            !IsWalkable(below.Normal)
            && !inWater
            && CastRayDown(position + moveDirection.Normalised * capsule.Radius, rayCastHeight, out var ahead)
            && ahead.Point.Y >= below.Point.Y;
    }

    void Ride(SceneObject? platform)
    {
        // With no platform now or before, the parent is left alone; stepping off one hands the
        // body back to mainObj once.
        if (platform is null && !parentState)
            return;
        parentState = platform is not null;
        Owner.SetParent(platform ?? mainObj.IfAlive());
    }

    bool IsWalkable(Vector3 normal) => normal.AngleTo(Vector3.Up) <= slopeLimit;

    bool CastRayDown(Vector3 from, float reach, out CastHit hit) =>
        Physics.CastRay(from, Vector3.Down, out hit, reach, clipMask, triggers: false);

    bool CastDown(float reach, out CastHit hit) =>
        Physics.CastSphere(
            position,
            capsule.Radius * ProbeWidth,
            Vector3.Down,
            out hit,
            reach,
            clipMask,
            triggers: false
        );
}
