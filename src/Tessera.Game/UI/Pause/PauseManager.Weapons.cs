/*
 * Runs the weapon carousel of the pause screen. ListWeapons collects the unlocked weapons and
 * centres the held one, the side buttons move the centre through StepTo, and FillSlots works out
 * the neighbours and redraws the three slots. Until the screen closes, the choice is only an index
 * into weapons; EquipCentreWeapon then makes the player hold it, and OnDisable calls that only
 * when the game resumes.
 */
namespace Tessera.Game;

public sealed partial class PauseManager
{
    public required Label m_WeaponName;
    public required WeaponSelectionObj LeftWeapon;
    public required WeaponSelectionObj MidWeapon;
    public required WeaponSelectionObj RightWeapon;
    public PlayerWeapons? playerWeapons;
    /// <summary>
    /// An index of -1 marks an empty slot: ElementAtOrDefault turns it into null, and Fill then
    /// blanks the picture and the ammo text.
    /// </summary>
    public int indexLeft = -1;
    public int indexRight = -1;
    public int indexCenter = -1;
    public List<Weapon> weapons = [];

    Weapon? CentreWeapon => weapons.ElementAtOrDefault(indexCenter);

    public void LeftWeaponButton() => StepTo(indexLeft);

    public void RightWeaponButton() => StepTo(indexRight);

    public void SetAllWeapons()
    {
        FillSlots();
        string name = CentreWeapon?.Owner.Name ?? "";
        m_WeaponName.Text = PauseWeaponNames.Translate(name == "Knife" ? "Machete" : name);
    }

    void StepTo(int index)
    {
        // With fewer than two weapons both side indexes are -1, and a step would empty the centre
        // slot.
        if (weapons.Count < 2)
            return;
        indexCenter = index;
        SetAllWeapons();
    }

    void ListWeapons()
    {
        playerWeapons = playerWeapons.IfAlive() ?? Scenes.Find<PlayerWeapons>();
        weapons =
            playerWeapons?.Weapons.FindAll(weapon =>
                weapon.IsAlive() && weapon.id != WeaponID.Unarmed && weapon.unlocked
            )
            ?? [];
        // The lambda runs only if the list has entries, and it has them only if playerWeapons was
        // found.
        int held = weapons.FindIndex(weapon => weapon == playerWeapons!.activeWeapon);
        // If the held weapon is not listed, as when the player is unarmed, the last one is
        // centred. An empty list gives 0 - 1 = -1, the empty slot.
        indexCenter = held >= 0 ? held : weapons.Count - 1;
        FillSlots();
        m_WeaponName.Text = PauseWeaponNames.Translate(CentreWeapon?.Owner.Name ?? "");
    }

    void FillSlots()
    {
        (indexLeft, indexRight) =
            weapons.Count > 1
                ? (IndexUtility.Remove(indexCenter, weapons), IndexUtility.Add(indexCenter, weapons))
                : (-1, -1);
        Fill(LeftWeapon, indexLeft);
        Fill(MidWeapon, indexCenter);
        Fill(RightWeapon, indexRight);
    }

    void Fill(WeaponSelectionObj slot, int index)
    {
        var weapon = weapons.ElementAtOrDefault(index);
        slot.WeaponImg.Texture = weapon?.mySprite;
        slot.WeaponImg.Enabled = weapon?.mySprite is not null;
        slot.WeaponAmmo.Text = weapon is null ? "" : $"{weapon.bulletsLeft}/{weapon.ammo}";
    }

    void EquipCentreWeapon()
    {
        // An empty centre slot, or a weapon that is already in hand, changes nothing.
        if (playerWeapons.IsAlive() && CentreWeapon is { } weapon && weapon.id != playerWeapons.currentWeaponID)
            playerWeapons.SelectWeapon(weapon.id);
    }
}
