/*
 * Turns and walks the soldier over the ground, matches his gait clip to his speed, and shoves
 * loose bodies that he bumps into. Patrol sets speedAmt and then calls MoveTowards on each physics
 * step, which turns him first and walks him along his new facing. PushAside answers the
 * controller's Bumped event, to which it is tied while he is enabled.
 */
using Clips = Tessera.Game.Enemy.AnimationName;

namespace Tessera.Game;

public sealed partial class AI
{
    const float ArrivalDistance = 0.5f;
    const float TurnOnTheSpotFactor = 10;

    /// <summary>What he meets while moving down more steeply than this is underfoot, and is not pushed.</summary>
    const float SteepestPush = -0.3f;

    public float runSpeed = 6;
    public float walkSpeed = 1;
    public float speedAmt = 1;
    public float rotationSpeed = 5;
    public float pushPower = 5;
    public float Gravity = 8;

    public void SetSpeed(float speed) =>
        animation?.CrossFade(
            speed > walkSpeed ? RunClip
            : speed > 0 ? Clips.Walk
            : Clips.Idle
        );

    /// <summary>He slows down while he still faces away from his goal.</summary>
    /// <returns>Whether he has arrived.</returns>
    public bool MoveTowards(Vector3 position)
    {
        var offset = (position - Owner.Position).Flat;
        if (offset.Length() < ArrivalDistance)
        {
            SetSpeed(0);
            return true;
        }

        Turn(offset, rotationSpeed);
        // The dot product is the cosine of the angle to his goal: with speedAmt 6 he moves at 3
        // when 60 degrees off, and from 90 degrees on at 0, turning in place to the idle clip.
        float speed = speedAmt * Scalar.Clamp01(Vector3.Dot(Owner.Forward, offset.Normalised));
        controller.Walk(Owner.Forward * speed);
        SetSpeed(speed);
        return false;
    }

    public void RotateTowards(Vector3 position)
    {
        SetSpeed(0);
        var offset = (position - Owner.Position).Flat;
        if (offset.Length() >= 0.1f)
            Turn(offset, rotationSpeed * TurnOnTheSpotFactor);
    }

    /// <summary>
    /// Only yaw is written, so pitch and roll go back to 0. The rate times the frame time is the
    /// share of the remaining angle closed: 5 over 0.02 seconds closes a tenth.
    /// </summary>
    void Turn(Vector3 direction, float rate) =>
        Owner.Angles = Vector3.Up * Scalar.LerpAngle(Owner.Forward.Yaw, direction.Yaw, rate * Time.Delta);

    void PushAside(CastHit hit, Vector3 direction)
    {
        if (hit.Body is { IsKinematic: false } body && hit.Object.Layer != Layers.Player && direction.Y >= SteepestPush)
            body.Velocity = direction.Flat * pushPower;
    }
}
