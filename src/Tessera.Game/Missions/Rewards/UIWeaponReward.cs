namespace Tessera.Game;

/// <summary>The pictures of the missions' permanent weapons: in colour once won, grey until then.</summary>
public sealed record UIWeaponReward(PlayerWeaponSettings settings, UIWeaponReward.Element[] element)
{
    /// <param name="level">The mission's index.</param>
    public Element GetElement(int level) => Array.Find(element, entry => entry.id == settings.Unlockables[level]);

    public Texture? GetSprite(int level) => GetElement(level).GetSprite();

    public void SetWeaponsID(WeaponID[] ids)
    {
        for (int i = 0; i < Math.Min(ids.Length, element.Length); i++)
            element[i] = element[i] with { id = ids[i] };
    }

    public readonly record struct Element(WeaponID id, Texture? sprUnlock, Texture? sprLock)
    {
        public Texture? GetSprite() => Data.WeaponUnlocked(id) ? sprUnlock : sprLock;
    }
}
