namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    const float SteepSlopePush = 2;

    /// <summary>Seconds after leaving the ground in which the force step still acts.</summary>
    const float AirControlTime = 0.3f;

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
        Owner.Rotation = Quaternion.Euler(0, CameraObj.Angles.Y, 0);
        bool inControl = IsAlive && !player.restarting;
        rigidbody.FreezeRotation = inControl;
        if (inControl)
        {
            moveDirection = movement.TargetVelocity() + OwnVelocity;
            var level = SlideAlongWalls(LevelVelocity());
            rigidbody.Velocity = level with { Y = VerticalSpeed(level) };
            agent?.Warp(position);
        }
        else
        {
            SmoothMouseLookComponent.Enabled = supported = false;

            // Without the force step the stick still adds its target to a slower body.
            rigidbody.Velocity = Movement.VectorClamp(velocity, movement.TargetVelocity()).Flat with
            {
                Y = velocity.Y,
            };
        }

        rigidbody.UseGravity = !supported && !climbing && !swimming;
        if (rigidbody.UseGravity)
            rigidbody.AddForce(Vector3.Down * gravity, Push.Acceleration);
    }

    /// <summary>
    /// With a footing, the force step brings the mover's target within reach of the velocity; without one, or on a
    /// slope too steep both ways, only the mover acts, which adds its target to a slower body and leaves a faster one be.
    /// </summary>
    Vector3 LevelVelocity()
    {
        bool footing = grounded || climbing || swimming || Time.Now < airTime + AirControlTime;
        bool tooSteep = capsuleTooSteep && rayTooSteep && !climbing && !swimming;
        return footing && !tooSteep
            ? velocity.Flat.MoveTowards(moveDirection, maxVelocityChange)
            : Movement.VectorClamp(velocity, moveDirection).Flat;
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
}
