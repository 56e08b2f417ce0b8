namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>Seconds in which the ground that the body has just left is not a landing.</summary>
    const float TakeOffTime = 0.05f;

    public float jumpSpeed = 3;

    /// <summary>Seconds from a landing to the next jump.</summary>
    public float antiBunnyHopFactor = 0.35f;
    public bool jumping;

    /// <summary>The jump button is armed.</summary>
    public bool jumpBtn = true;
    public float jumpTimer;
    public float landStartTime;

    bool MayJump =>
        jumpBtn && canWaterJump && !(player.zoomed || crouched || prone || belowWater || climbing || rayTooSteep);

    void UpdateJump()
    {
        if (jumping)
        {
            if (Time.Now > jumpTimer + TakeOffTime)
            {
                ShowLanding();
                jumping = jumpBtn = false;
            }
            return;
        }

        if (Time.Now <= landStartTime + antiBunnyHopFactor)
            return;
        if (InputComponent.jumpPress && MayJump)
            TakeOff();
        else if (!InputComponent.jumpPress)
            jumpBtn = true;
    }

    void TakeOff()
    {
        (jumping, jumpTimer) = (true, Time.Now);
        rigidbody.Velocity = velocity with { Y = MathF.Sqrt(2 * jumpSpeed * gravity) };
        Sound.Play(player.jumpfx);
        PlayCameraClip(CameraKick.JumpClip);
    }
}
