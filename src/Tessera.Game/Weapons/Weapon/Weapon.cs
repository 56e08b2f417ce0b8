namespace Tessera.Game;

/// <summary>A weapon under the player's holder. Only the one in hand is active.</summary>
public sealed partial class Weapon : Component
{
    public WeaponType type;
    public WeaponID id;

    /// <summary>Builds a copy with its model, clips and sounds.</summary>
    public Template recipe = null!;

    /// <summary>Carried from the start of every mission.</summary>
    public bool startedWeapon;

    /// <summary>Carried and selectable; cleared when dropped.</summary>
    public bool unlocked;
    public bool unarmed;
    public bool droppable = true;
    public bool addsToTotalWeaps = true;

    /// <summary>Came from a pick-up that stays in the world, so dropping it would make a second.</summary>
    public bool dropWillDupe;
    public Template? weaponDropObj;

    public int ammo = 150;
    public int maxAmmo = 999;
    public int bulletsLeft;
    public int bulletsPerClip = 30;

    /// <summary>Rounds a reload step; fewer than <see cref="bulletsPerClip"/> makes a shell weapon.</summary>
    public int bulletsToReload = 50;

    /// <summary>Seconds from the start of a swing to its hit; 0 for a weapon that shoots.</summary>
    public float meleeSwingDelay;

    /// <summary>Waypoint soldiers do not hear it.</summary>
    public bool silentShots;
    public bool canZoom = true;

    /// <summary>A shot was fired a moment ago.</summary>
    public bool shooting;
    public float shootStartTime;
    public bool lastReload;
    public float reloadLastTime = 1.2f;
    public float reloadLastStartTime;

    public bool IsMelee => meleeSwingDelay != 0;
    public bool HasMagazine => bulletsPerClip == bulletsToReload;
}
