namespace Tessera.Game;

public sealed partial class FPSRigidBodyWalker
{
    public bool allowLeaning = true;
    public float leanDistance = 0.75f;

    /// <summary>Carries the collider that enemies can hit while the player leans out.</summary>
    public SceneObject leanObj = null!;

    /// <summary>How far to the right the head is to go.</summary>
    public float leanAmt;

    /// <summary>How far it has come.</summary>
    public float leanPos;

    CapsuleCollider leanCol = null!;
    float leanVel;

    void UpdateLean()
    {
        if (!allowLeaning || leanDistance <= 0)
            return;

        int side = (InputComponent.leanRightHold ? 1 : 0) - (InputComponent.leanLeftHold ? 1 : 0);
        bool able = Time.SinceSceneLoad > SettleTime && IsAlive && !sprintActive && !prone;
        leanAmt = side != 0 && able && HasRoomToLean(side) ? side * leanDistance : 0;
        leanPos = Scalar.SmoothDamp(leanPos, leanAmt, ref leanVel, 0.1f, Time.Delta);

        leanCol.Enabled = MathF.Abs(leanAmt) > 0.1f;
        leanCol.Height = crouched ? 0.75f : 1.5f;
        leanObj.LocalPosition = new Vector3(leanPos, midPos / 2, 0);
    }

    bool HasRoomToLean(int side) =>
        !Physics.CastCapsule(
            position + Vector3.Up * (crouched ? 0 : capsule.Radius),
            position + CapOffset,
            capsule.Radius * 0.8f,
            Owner.Right * side,
            out _,
            leanDistance,
            clipMask,
            triggers: false
        );
}
