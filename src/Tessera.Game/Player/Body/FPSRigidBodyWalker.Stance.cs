/*
 * Turns the crouch, prone and jump inputs into the crouched and prone flags, which this code keeps
 * exclusive. UpdateStance runs once a frame and finds a new press by comparing the input with the
 * state kept from the frame before. Rising needs free space above, so a blocked rise leaves both
 * flags as they were. FitCapsuleToStance reads the flags later, in the physics step and only while
 * grounded, to set the eye and capsule heights.
 */
namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    const float DropDamp = 0.1f;
    const float CrouchRiseDamp = 0.2f;
    const float ProneRiseDamp = 0.25f;
    const float MovingThreshold = 0.15f;

    public bool allowProne = true;
    public float crouchHeightPercentage = 0.5f;
    public float standingCapsuleheight = 2;
    public float crouchingCapsuleHeight = 1.25f;
    public float standingCamHeight = 0.9f;
    public float crouchingCamHeight = 0.45f;
    public float proneCamHeight = -0.3f;

    /// <summary>The eye's height over the body's centre in the current stance.</summary>
    public float midPos = 0.9f;

    /// <summary>The smoothing time with which the eye goes there.</summary>
    public float camDampSpeed;

    public bool crouched;
    public bool crouchRisen;
    public bool crouchState;
    public bool prone;
    public bool proneRisen;
    public bool proneState;
    public bool proneMove;

    bool MustStand => sprintActive || climbing || swimming;

    void UpdateStance()
    {
        bool free = !swimming && !climbing;
        // While swimming or climbing a held key counts as released, so no crouch can start and the
        // branch that stands the body up can run.
        ReadCrouch(InputComponent.crouchHold && free);
        if (allowProne)
        {
            ReadProne(InputComponent.proneHold && free);
            // The new landStartTime also mutes ground footsteps for 0.3 seconds. TryStandUp
            // returns false for an upright body, so holding jump does not keep resetting it.
            if (InputComponent.jumpHold && TryStandUp())
                landStartTime = Time.Now;
            proneMove = prone && moving;
        }
        TrackEyeRise();
        moving = MathF.Abs(inputX) > MovingThreshold || MathF.Abs(inputY) > MovingThreshold;
    }

    void ReadCrouch(bool down)
    {
        // Sprinting ends a crouch only once the key is up; a blocked attempt is repeated each
        // frame.
        if (down && !crouchState)
            ToggleCrouch();
        else if (!down && crouched && MustStand)
            TryStandUp();
        crouchState = down;
    }

    void ToggleCrouch()
    {
        if (crouched)
        {
            if (HasRoomToStand())
                (crouched, camDampSpeed) = (false, CrouchRiseDamp);
            return;
        }

        sprintActive = false;
        // Crouching from a stand only shrinks the capsule, but from prone it grows, so that way
        // needs headroom.
        if (!prone)
            (crouched, camDampSpeed) = (true, DropDamp);
        else if (HasHeadroom(crouchingCapsuleHeight))
            (crouched, crouchRisen, prone, camDampSpeed) = (true, false, false, ProneRiseDamp);
    }

    void ReadProne(bool down)
    {
        if (down && !proneState)
        {
            crouchRisen = proneRisen = false;
            if (prone)
                TryStandUp();
            else
                (crouched, prone, sprintActive, camDampSpeed) = (false, true, false, DropDamp);
        }
        else if (!down && prone && MustStand)
            TryStandUp();
        proneState = down;
    }

    bool TryStandUp()
    {
        if (!(crouched || prone) || !HasHeadroom(standingCapsuleheight))
            return false;

        camDampSpeed = prone ? ProneRiseDamp : CrouchRiseDamp;
        crouched = prone = false;
        return true;
    }

    bool HasHeadroom(float height)
    {
        float radius = capsule.Radius;
        // The extra 0.1 lifts the probe off the floor: with radius 0.5 and height 2.2 its ends lie
        // 0.6 and 1.7 above the feet.
        var low = Feet + Vector3.Up * (radius + 0.1f);
        var high = Feet + Vector3.Up * (height - radius);
        return !Physics.AnyInCapsule(low, high, radius * ProbeWidth, clipMask, triggers: false);
    }

    /// <summary>The press that ends a crouch asks for the whole standing body, not the slimmer stand test.</summary>
    bool HasRoomToStand()
    {
        float radius = capsule.Radius;
        var low = Feet + Vector3.Up * radius;
        var high = Feet + Vector3.Up * (standingCapsuleheight - radius);
        return !Physics.AnyInCapsule(low, high, radius, clipMask, triggers: false);
    }

    /// <summary>
    /// Switches to the quick damping once the eye passes 95% of its goal, which ends the slow rise
    /// set by a stance change.
    /// </summary>
    void TrackEyeRise()
    {
        float eye = mainCamTransform.Position.Y - position.Y;
        if (allowProne && eye > standingCamHeight * 0.95f)
        {
            camDampSpeed = DropDamp;
            proneRisen |= !prone;
        }
        if (!crouchRisen && eye > crouchingCamHeight * 0.95f)
            (camDampSpeed, crouchRisen) = (DropDamp, true);
    }

    void FitCapsuleToStance()
    {
        if (Time.SinceSceneLoad <= SettleTime)
            return;

        (midPos, float height) =
            prone || !IsAlive ? (proneCamHeight, crouchingCapsuleHeight / 1.15f)
            : crouched ? (crouchingCamHeight, crouchingCapsuleHeight)
            : (standingCamHeight, standingCapsuleheight);
        if (height == capsule.Height)
            return;

        // The capsule grows about its centre; the feet must stay where they are.
        position += Vector3.Up * (height - capsule.Height) / 2;
        // Set after the shift, which needs the old height: going from 2.2 to 1.375 lowers the
        // centre by 0.4125.
        capsule.Height = height;
    }
}
