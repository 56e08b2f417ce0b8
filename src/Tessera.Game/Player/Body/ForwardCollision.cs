/*
 * Casts two lines each frame from the body's position and keeps the results in wall and step,
 * which the walker's stair code reads. Set must run before Update, and after the capsule has its
 * measured height, since that height is the scale for later stances.
 */
namespace Tessera.Game;

/// <summary>The body's probes along the joystick: one for a wall at head height, one for a step at the feet.</summary>
public sealed class ForwardCollision
{
    public float wallHeight = 1;
    public float wallDistance = 1;
    public float stepHeight = 1;
    public float stepDistance = 0.5f;
    public float stepOffset = 0.05f;
    public LayerMask layerMask;
    public bool wall;
    public bool step;

    SceneObject transform = null!;
    CapsuleCollider capsule = null!;
    float capsuleStartHeight;

    public bool Wall => wall;
    public bool Step => step;
    public Vector3 Axis => Movement.Axis.Stick;
    public float horizontal => Axis.X;
    public float vertical => Axis.Z;
    public Vector3 position => transform.Position;
    public float capsuleHeightNormalize => capsule.Height / capsuleStartHeight;

    public void Set(SceneObject transform, CapsuleCollider capsule) =>
        (this.transform, this.capsule, capsuleStartHeight) = (transform, capsule, capsule.Height);

    public void Update()
    {
        var direction = transform.DirectionToWorld(Axis);
        wall = Hits(position + Vector3.Up * wallHeight, direction * wallDistance);
        // The line shrinks with the capsule: at height 1.375 against a starting 2 it is 0.95 *
        // 0.6875, about 0.65 long, and ends just above the feet.
        step = Hits(
            position + direction * stepDistance,
            Vector3.Down * (stepHeight - stepOffset) * capsuleHeightNormalize
        );
    }

    bool Hits(Vector3 from, Vector3 along) => Physics.CastLine(from, from + along, out _, layerMask, triggers: false);
}
