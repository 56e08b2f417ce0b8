namespace Tessera.Game;

/// <summary>Looks for a wall along the joystick, so that the mover can turn a thumb that steers into it aside.</summary>
public sealed class BounceEffect : Component
{
    /// <summary>The height of the lower box over the body's centre.</summary>
    public float offset;
    public float distance = 0.5f;
    public LayerMask layerMask;
    public bool isBouncing;
    public Vector3 normal;

    CapsuleCollider capsule = null!;

    public bool IsBouncing => isBouncing;
    public Vector3 Normal => normal;

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart() => capsule = Owner.GetInParents<FPSRigidBodyWalker>()!.capsule;

    protected override void OnFrame()
    {
        var direction = Owner.DirectionToWorld(Movement.Axis.Stick);
        if (direction == Vector3.Zero)
            return;

        // What stops the lower box alone is a step.
        float half = capsule.Height / 2;
        isBouncing =
            Cast(offset, half - offset, direction, distance, out var boxHit)
            && Cast(half, half, direction, 2 * distance, out _);
        if (isBouncing)
            normal = boxHit.Normal;
    }

    bool Cast(float height, float halfHeight, Vector3 direction, float reach, out CastHit hit) =>
        Physics.CastBox(
            Owner.Position + Vector3.Up * height,
            new Vector3(capsule.Radius, halfHeight, capsule.Radius),
            Quaternion.Identity,
            direction,
            out hit,
            reach,
            layerMask,
            triggers: false
        );
}
