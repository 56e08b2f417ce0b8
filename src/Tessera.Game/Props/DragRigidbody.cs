/*
 * Carries a loose body on a spring joint, whose other end is a kinematic helper object moved along
 * the camera's line of sight. OnFrame casts a ray on the move key, Grab attaches the body, and the
 * DragObject task moves the helper each frame until the key is released, the body is thrown or
 * lags too far, or the hands are no longer free. Lift replaces the body's drag values and
 * DropObject gives them back, so a grab has to end in DropObject.
 */
namespace Tessera.Game;

/// <summary>Lets the player grab, carry and throw loose things.</summary>
public sealed class DragRigidbody : Component
{
    /// <summary>In reaches: what lags further behind than this is dropped.</summary>
    const float Leash = 1.4f;

    public float spring = 75;
    public float damper = 1;
    public float drag = 10;
    public float angularDrag = 5;
    public float distance;
    public float reachDistance = 2.5f;
    public float throwForce = 7;
    public bool attachToCenterOfMass;
    public LayerMask layersToDrag;

    FPSRigidBodyWalker FPSWalkerComponent = null!;
    FPSPlayer FPSPlayerComponent = null!;
    InputControl InputComponent = null!;
    SceneObject mainCamTransform = null!;
    SpringJoint? springJoint;
    float reachDistanceAmt;
    float oldDrag;
    float oldAngularDrag;

    public bool dragState { get; private set; }

    RigidBody? Held => springJoint?.Held.IfAlive();
    bool HandsFree => !FPSPlayerComponent.zoomed && FPSPlayerComponent.hitPoints > 0;

    public void DropObject()
    {
        FPSWalkerComponent.holdingObject = false;
        // The drags go back before the release, because Held finds the body through the joint.
        Held?.Drag = oldDrag;
        Held?.AngularDrag = oldAngularDrag;
        springJoint?.Release();
        dragState = false;
    }

    protected override void OnStart()
    {
        FPSWalkerComponent = Owner.Require<FPSRigidBodyWalker>();
        FPSPlayerComponent = Owner.Require<FPSPlayer>();
        InputComponent = Owner.Require<InputControl>();
        mainCamTransform = Camera.Main?.Owner ?? Owner;
        // Lengthens the reach by the share of the capsule's height that playerHeightMod makes up:
        // 2.5 with a modifier of 0.5 and a height of 2 gives 2.5 / 0.75, about 3.33. The modifier
        // must stay below the height.
        reachDistanceAmt =
            reachDistance / (1 - FPSWalkerComponent.playerHeightMod / Owner.Require<CapsuleCollider>().Height);
    }

    protected override void OnFrame()
    {
        // A second grab during a drag would save the altered drag values as if they were the
        // body's own.
        if (!InputComponent.movePress || !HandsFree || dragState)
            return;
        bool met = Physics.CastRay(
            mainCamTransform.Position,
            mainCamTransform.Forward,
            out var hit,
            reachDistanceAmt,
            layersToDrag
        );
        if (met && hit.Body is { IsKinematic: false } body)
            Grab(body, hit);
    }

    // The player cannot stand on what it carries.
    protected override void OnContactBegin(Contact contact)
    {
        if (dragState && contact.Collider.Body == Held)
            DropObject();
    }

    void Grab(RigidBody body, CastHit hit)
    {
        // The helper is built at the first grab and reused, and built again if it has been
        // destroyed since.
        if (!springJoint.IsAlive())
        {
            var dragger = Scenes.Active.Add("Rigidbody dragger");
            dragger.Add(new RigidBody { IsKinematic = true });
            springJoint = dragger.Add<SpringJoint>();
        }
        springJoint.Owner.Position = hit.Point;
        springJoint.Anchor = attachToCenterOfMass ? springJoint.Owner.PointToLocal(body.CentreOfMass) : Vector3.Zero;
        (springJoint.Stiffness, springJoint.Damping, springJoint.Slack) = (spring, damper, distance);
        springJoint.Hold(body);
        // The distance at the moment of the grab is kept throughout, so the thing neither jumps
        // closer nor drifts away.
        StartTask(nameof(DragObject), DragObject(springJoint.Owner, body, hit.Distance));
    }

    IEnumerator<Wait> DragObject(SceneObject hand, RigidBody body, float hitDistance)
    {
        Lift(body);
        // Comparing with the joint's body also ends the loop when that body is destroyed or
        // dropped from elsewhere, as OnContactBegin does.
        while (InputComponent.moveHold && Held == body && HandsFree)
        {
            hand.Position = mainCamTransform.Position + mainCamTransform.Forward * hitDistance;
            if (InputComponent.throwHold)
            {
                // An impulse is divided by mass, so from mass 1 upwards things leave at the same
                // added speed, 7 by default. Lighter ones count as 0.5: a mass of 0.25 gets an
                // impulse of 3.5 and gains 14.
                float weight = body.Mass >= 1 ? body.Mass : 0.5f;
                body.AddForceAt(mainCamTransform.Forward * throwForce * weight, hand.Position, Push.Impulse);
                break;
            }
            if (IsOutOfReach(body))
                break;
            FPSWalkerComponent.holdingObject = true;
            yield return Wait.Frame;
        }
        DropObject();
    }

    void Lift(RigidBody body)
    {
        (oldDrag, oldAngularDrag, dragState) = (body.Drag, body.AngularDrag, true);
        (body.Drag, body.AngularDrag) = (drag, angularDrag);
        // A body without gravity is still hanging, like an AppleFall, and sounds as it is plucked.
        // Gravity then stays on after the drop, so a later hit no longer triggers its fall.
        if (!body.UseGravity)
            body.Owner.Get<AudioSource>()?.PlayVaried();
        body.UseGravity = true;
    }

    // Measured to the body: the hand itself is always within reach.
    bool IsOutOfReach(RigidBody body)
    {
        var eye = mainCamTransform.Position;
        // The nearest point of the collider counts, so a large thing is not dropped merely because
        // its middle is far off. At a reach of 3.33 the limit is about 4.67.
        var nearest = body.Owner.Get<Collider>()?.ClosestPoint(eye) ?? body.Position;
        return Vector3.Distance(nearest, eye) >= Leash * reachDistanceAmt;
    }
}
