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

    /// <summary>The lower box has met something.</summary>
    public bool boxCollision;

    /// <summary>The upper box has too, so it is no step.</summary>
    public bool stairCollision;

    FPSRigidBodyWalker physics = null!;
    Vector3 direction;

    public bool IsBouncing => isBouncing;
    public Vector3 Normal => normal;
    public Vector3 Axis => Movement.Axis.Stick;
    public float horizontal => Axis.X;
    public float vertical => Axis.Z;
    public Vector3 position => Owner.Position;
    public CapsuleCollider capsule => physics.capsule;

    protected override void OnCreate() => Locator.Add(this);

    protected override void OnStart() => physics = Owner.GetInParents<FPSRigidBodyWalker>()!;

    protected override void OnFrame()
    {
        if (Axis == Vector3.Zero)
            return;

        direction = Owner.DirectionToWorld(Axis);
        float half = capsule.Height / 2;
        boxCollision = Cast(offset, half - offset, distance, out var boxHit);
        stairCollision = boxCollision && Cast(half, half, 2 * distance, out _);
        isBouncing = stairCollision;
        if (isBouncing)
            normal = boxHit.Normal;
    }

    bool Cast(float height, float halfHeight, float reach, out CastHit hit) =>
        Physics.CastBox(
            position + Vector3.Up * height,
            new Vector3(capsule.Radius, halfHeight, capsule.Radius),
            Quaternion.Identity,
            direction,
            out hit,
            reach,
            layerMask,
            triggers: false
        );
}
