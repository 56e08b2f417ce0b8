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

    /// <summary>His last step ran into a comrade. Two who meet head on would push at each other for ever.</summary>
    bool jostled;

    public void SetSpeed(float speed) =>
        animation?.CrossFade(
            speed > walkSpeed ? RunClip
            : speed > 0 ? Clips.Walk
            : Clips.Idle
        );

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
        float speed = speedAmt * Scalar.Clamp01(Vector3.Dot(Owner.Forward, offset.Normalised));
        var way = jostled ? Owner.Right : Owner.Forward;
        if ((IsAlerted || jostled) && !HasFooting(way))
            speed = 0;
        jostled = false;
        controller.Walk(way * speed);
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

    void Turn(Vector3 direction, float rate) =>
        Owner.Angles = Vector3.Up * Scalar.LerpAngle(Owner.Forward.Yaw, direction.Yaw, rate * Time.Delta);

    /// <summary>A chase never takes him down a drop that he could not climb again, nor into water.</summary>
    bool HasFooting(Vector3 way)
    {
        var ahead = Eye + way * controller.Radius * 0.9f;
        float reach = eyeHeight + 2 * controller.StepHeight - 0.3f;
        return Physics.CastRay(ahead, Vector3.Down, out var hit, reach, sightMask.With(Layers.Water))
            && hit.Object.Layer != Layers.Water;
    }

    void PushAside(CastHit hit, Vector3 direction)
    {
        jostled |= hit.Object.Layer == Layers.Enemy;
        if (hit.Body is { IsKinematic: false } body && hit.Object.Layer != Layers.Player && direction.Y >= SteepestPush)
            body.Velocity = direction.Flat * pushPower;
    }
}
