namespace Tessera.Game;

/// <summary>What the player's shots do to the things that they hit: the sound of a hit on a body, and marks.</summary>
public sealed partial class WeaponEffects : Component
{
    /// <summary>The weapon holder.</summary>
    public SceneObject weaponObj = null!;

    /// <summary>Chosen for an impact, but not shown: the weapon shows its own.</summary>
    public Template? dirtImpact;
    public Template? dirtImpactMelee;

    public AudioClip[] defaultImpactSounds = [];
    public AudioClip[] defaultImpactSoundsMelee = [];

    /// <summary>For a blade that cannot be dropped.</summary>
    public AudioClip[] fleshImpactSoundsMelee = [];

    /// <summary>The one chosen for the last impact; it is not shown.</summary>
    public Template? impactObj;
    AudioClip? hitSound;
    float hitVolumeAmt = 1;

    PlayerWeapons PlayerWeaponsComponent = null!;
    Weapon WeaponBehaviorComponent = null!;

    /// <summary>Plays the sound of a hit on a body.</summary>
    public void ImpactEffects(CastHit hit)
    {
        var weapon = WeaponBehaviorComponent = PlayerWeaponsComponent.activeWeapon;
        if (weapon.IsMelee)
        {
            impactObj = dirtImpactMelee;
            hitSound = Rng.Pick(weapon.droppable ? defaultImpactSoundsMelee : fleshImpactSoundsMelee);
        }
        else
        {
            impactObj = dirtImpact;
            if (defaultImpactSounds is [_, ..])
                hitSound = Rng.Pick(defaultImpactSounds);
        }
        hitVolumeAmt =
            weapon.projectileCount > 1 ? 0.35f
            : weapon.semiAuto ? 1
            : 0.8f;
        Sound.PlayAt(hitSound, hit.Point, hitVolumeAmt);
    }

    /// <summary>Told of every bullet that hits. It draws nothing, since each weapon sends its own projectile.</summary>
    public void BulletTracers(Vector3 direction, Vector3 muzzle, bool submerged) { }

    /// <summary>Told of every arrow, and draws nothing either.</summary>
    public void ArrowTracers(Vector3 direction, Vector3 muzzle, bool submerged) { }
}
