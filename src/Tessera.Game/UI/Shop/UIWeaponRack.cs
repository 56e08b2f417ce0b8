namespace Tessera.Game;

/// <summary>Shows where the carousel stands among all its weapons, which are owned, and which way it can still go.</summary>
public sealed class UIWeaponRack(WeaponWorldSpacePage page) : Component
{
    public required Tab[] tabs;
    public required Texture selected;
    public required Texture unselected;
    public required Button previous;
    public required Button next;

    protected override void OnLateFrame()
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            tabs[i].Face.Texture = i == page.SelectedWeaponIndex ? selected : unselected;
            tabs[i].OwnedMark.SetActive(page.weapon[i].Unlocked);
        }
        previous.Interactable = page.SelectedWeaponIndex > 0;
        next.Interactable = page.SelectedWeaponIndex < page.Count - 1;
    }

    public sealed record Tab(Picture Face, SceneObject OwnedMark);
}
