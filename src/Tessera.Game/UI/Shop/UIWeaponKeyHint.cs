namespace Tessera.Game;

/// <summary>Tells the owner of the selected weapon how to take it in hand, since a mission starts without it there.</summary>
public sealed class UIWeaponKeyHint(PlayerWeaponSettings settings) : Component
{
    const int LastNumberKey = 9;

    public required Label label;

    public void Show(UIWeapon weapon)
    {
        Owner.SetActive(weapon.Unlocked);
        if (weapon.Unlocked)
            label.Text = $"Yours! In a mission, {WayTo(weapon.id)}";
    }

    string WayTo(WeaponID id)
    {
        if (Input.TouchMode)
            return "tap the arrows by the ammunition";
        int key = settings.Owned.TakeWhile(weapon => weapon.id != id).Count();
        return key <= LastNumberKey ? $"press {key} or turn the wheel" : "turn the wheel to draw it";
    }
}
