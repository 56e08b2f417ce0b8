namespace Tessera.Game;

/// <summary>A hand or foot whose collider is on only while it strikes.</summary>
public sealed class AttackLimb : Component
{
    public eAttackLimb type;

    public enum eAttackLimb
    {
        Hand_L,
        Hand_R,
        Foot_L,
        Foot_R,
    }

    public eAttackLimb Type => type;

    public void Enable(bool enable) => Owner.Get<Collider>()?.Enabled = enable;
}
