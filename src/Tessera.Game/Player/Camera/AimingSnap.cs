namespace Tessera.Game;

/// <summary>
/// Aim assist. The probe has a look of its own, which follows the input alone; while it points at an enemy the
/// camera's look is turned onto him.
/// </summary>
public sealed class AimingSnap : Component
{
    public SceneObject player = null!;
    public SceneObject cameraObject = null!;
    public float snapSensitivity;
    public float distanceToCheck;
    public LayerMask layerMask;
    public bool hasSeenEnemy;

    SmoothMouseLook smoothMouseLook = null!;
    SmoothMouseLook thisSmoothMouseLook = null!;
    float originalSensitivity;

    public void SetPosition() => (Owner.Position, Owner.Rotation) = (cameraObject.Position, cameraObject.Rotation);

    public void SetOriginalValues() => Snap(null, originalSensitivity);

    protected override void OnStart()
    {
        smoothMouseLook = cameraObject.Require<SmoothMouseLook>();
        thisSmoothMouseLook = Owner.Require<SmoothMouseLook>();
        originalSensitivity = smoothMouseLook.sensitivity;
        CallLater(nameof(SetPosition), 1);
    }

    // After the weapon view, which sets both looks' sensitivity every frame as well.
    protected override void OnLateFrame()
    {
        Owner.Position = player.Position with { Y = cameraObject.Position.Y };

        if (!Physics.CastRay(Owner.Position, Owner.Forward, out var hit, distanceToCheck, layerMask))
        {
            if (hasSeenEnemy)
                SetOriginalValues();
            hasSeenEnemy = false;
        }
        else if (hit.Object.Tag == Tags.Enemy)
            Snap(hit.Object, snapSensitivity);
        else
            SetOriginalValues();
    }

    void Snap(SceneObject? enemy, float sensitivity)
    {
        smoothMouseLook.isSnapping = enemy is not null;
        hasSeenEnemy |= enemy is not null;
        smoothMouseLook.currentEnemy = enemy;
        smoothMouseLook.sensitivityAmt = thisSmoothMouseLook.sensitivityAmt = sensitivity;
    }
}
