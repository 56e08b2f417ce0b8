namespace Tessera.Game;

/// <summary>A star that is gold when the chosen difficulty earns it.</summary>
public sealed class StarHandleScript : Component
{
    public int m_StarIndex;
    public required Texture m_GreyStar;
    public required Texture m_GoldStar;
    public Picture m_ThisStar = null!;

    protected override void OnCreate() => m_ThisStar = Owner.Require<Picture>();

    protected override void OnEnable() =>
        m_ThisStar.Texture =
            (int?)DynamicDifficultyManager.Instance?.m_DifficultySetting < m_StarIndex ? m_GreyStar : m_GoldStar;
}
