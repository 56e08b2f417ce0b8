namespace Tessera.Game;

/// <summary>A power-up's icon: in colour when owned, else grey.</summary>
public sealed class PowerUpSwapScript : Component
{
    public PowerUp.Type m_Type;
    public required Texture m_Colour;
    public required Texture m_Grey;

    protected override void OnEnable()
    {
        if (m_Type != PowerUp.Type.none)
            Owner.Require<Picture>().Texture = PowerUp.Owns(m_Type) ? m_Colour : m_Grey;
    }
}
