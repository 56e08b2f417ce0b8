namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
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
}
