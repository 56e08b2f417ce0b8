namespace Tessera.Game;

/// <summary>The weapon holder: follows the camera, and keeps the carried weapons and the one in hand.</summary>
public sealed partial class PlayerWeapons : Component
{
    public WeaponID backupWeaponID = WeaponID.Machete;
    public Weapon activeWeapon = null!;
    public int maxWeapons = 10;
    public int totalWeapons;
    public WeaponID currentWeaponID;
    public PlayerWeaponSettings settings = null!;
    public readonly List<Weapon> weapons = [];
    public SceneObject playerObj = null!;
    public SceneObject cameraObj = null!;
    public SceneObject weaponObj = null!;
    public bool switching;

    public int Count => weapons.Count;
    public int CurrentWeaponIndex => weapons.IndexOf(activeWeapon);
    public PlayerWeaponSettings Settings => settings;
    public WeaponID[] UnlockableIDs => settings.Unlockables;
    public List<Weapon> Weapons => weapons;

    public Weapon this[int index] => weapons[index];
    public Weapon? this[WeaponID id] => weapons.Find(weapon => weapon.id == id);

    public void SwitchToPrevious() { }

    public void SwitchToNext() { }

    public void SelectWeapon(WeaponID id) => StartTask(IE_SelectWeapon(id));

    public IEnumerator<Wait> IE_SelectWeapon(WeaponID id)
    {
        yield break;
    }
}
