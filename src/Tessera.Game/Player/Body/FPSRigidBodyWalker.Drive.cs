namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>The body floats this far over the ground, which keeps it clear of the seams between blocks.</summary>
    const float Hover = 0.01f;

    /// <summary>Nearer than this the solver resists, and would turn a pull towards a slope into a creep down it.</summary>
    const float SolverMargin = 0.021f;

    /// <summary>The wall sweep is this much thinner than the body, so that it never starts inside a wall.</summary>
    const float Skin = 0.03f;
    const int MaxSlides = 3;
    const float SteepSlopePush = 2;

    /// <summary>Added to the world's gravity.</summary>
    public int gravity = 15;

    /// <summary>The most that the level velocity changes in a step, so that a blast carries for a moment.</summary>
    public int maxVelocityChange = 5;

    /// <summary>The velocity with which the last step began.</summary>
    public Vector3 velocity;

    /// <summary>The level velocity that the last step asked for.</summary>
    public Vector3 moveDirection;

    void Drive()
    {
        bool inControl = IsAlive && !player.restarting;
        rigidbody.FreezeRotation = inControl;
        if (inControl)
        {
            Owner.Rotation = Quaternion.Euler(0, CameraObj.Angles.Y, 0);
            moveDirection = movement.TargetVelocity() + OwnVelocity;
            var level = SlideAlongWalls(velocity.Flat.MoveTowards(moveDirection, maxVelocityChange));
            rigidbody.Velocity = level with { Y = VerticalSpeed(level) };
            agent?.Warp(position);
        }
        else
            SmoothMouseLookComponent.Enabled = supported = false;

        rigidbody.UseGravity = !supported && !climbing && !swimming;
        if (rigidbody.UseGravity)
            rigidbody.AddForce(Vector3.Down * gravity, Push.Acceleration);
    }

    float VerticalSpeed(Vector3 level)
    {
        if (jumping)
            return velocity.Y;
        if (climbing)
            return LadderSpeed();
        if (swimming)
            return verticalSpeedAmt = SwimStroke() + Buoyancy();
        if (supported)
            return FollowGround(level);
        return velocity.Y - (capsuleTooSteep && rayTooSteep ? SteepSlopePush : 0);
    }

    float FollowGround(Vector3 level)
    {
        float rest = Math.Clamp(GroundGap, Hover, SolverMargin / ground.Normal.Y);
        float follow = -Vector3.Dot(ground.Normal, level) / ground.Normal.Y + (rest - GroundGap) / Time.Step;
        if (!IsEdge(ground))
            return follow;

        // Following the curve of the capsule round an edge would throw the body down faster than it falls.
        return MathF.Max(follow, MathF.Min(velocity.Y, 0) + (Physics.Gravity.Y - gravity) * Time.Step);
    }

    /// <summary>
    /// Takes out the part of a level velocity that runs into a wall. Left to the solver, it would lift the body up
    /// steep slopes and over edges.
    /// </summary>
    Vector3 SlideAlongWalls(Vector3 level)
    {
        for (int slide = 0; slide < MaxSlides; slide++)
        {
            if (!SweepForWall(level, out var wall))
                return level;

            var inwards = -wall.Normal.Flat.Normalised;
            float directness = Vector3.Dot(level.Normalised, inwards);
            float room = MathF.Max(Vector3.Dot(wall.Point - position, inwards) - capsule.Radius, 0);
            float excess = level.Length() * directness - room / Time.Step;
            if (excess < 0.01f)
                return level;
            level -= inwards * excess;
        }
        return Vector3.Zero;
    }

    // Loose props are no walls: the solver lets the body push them.
    bool SweepForWall(Vector3 level, out CastHit wall) =>
        Physics.CastCapsule(
            position - CapOffset,
            position + CapOffset,
            capsule.Radius - Skin,
            level,
            out wall,
            level.Length() * Time.Step + capsule.Radius,
            clipMask,
            triggers: false
        )
        && !IsWalkable(wall.Normal)
        && wall.Normal.Flat.Length() > 0.01f
        && wall.Body is not { IsKinematic: false };
}
