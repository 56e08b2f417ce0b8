namespace Tessera.Game;

/// <summary>The picture of a mission's permanent weapon, in colour or grey.</summary>
public sealed class WeaponImageSwap : Component
{
    public int m_Index;
    public bool m_WeaponUnlocked;
    public required Texture[] m_Grey;
    public required Texture[] m_Colour;

    public void SetWeapon() => Owner.Require<Picture>().Texture = (m_WeaponUnlocked ? m_Colour : m_Grey)[m_Index];
}
