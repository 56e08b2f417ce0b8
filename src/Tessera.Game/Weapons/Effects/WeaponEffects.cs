namespace Tessera.Game;

/// <summary>What the player's shots do to the things that they hit: sounds, chips and marks.</summary>
public sealed partial class WeaponEffects : Component
{
    /// <summary>The weapon holder.</summary>
    public SceneObject weaponObj = null!;
    public AudioClip[] defaultImpactSounds = [];
    public AudioClip[] defaultImpactSoundsMelee = [];

    /// <summary>For a blade that cannot be dropped.</summary>
    public AudioClip[] fleshImpactSoundsMelee = [];

    AudioClip? hitSound;

    Weapon WeaponBehaviorComponent => weaponObj.Require<PlayerWeapons>().activeWeapon;

    float hitVolumeAmt =>
        WeaponBehaviorComponent switch
        {
            { projectileCount: > 1 } => 0.35f,
            { semiAuto: true } => 1,
            _ => 0.8f,
        };

    /// <summary>Plays the sound of a hit on a body.</summary>
    public void ImpactEffects(CastHit hit)
    {
        var weapon = WeaponBehaviorComponent;
        var sounds =
            !weapon.IsMelee ? defaultImpactSounds
            : weapon.droppable ? defaultImpactSoundsMelee
            : fleshImpactSoundsMelee;
        if (sounds.Length > 0)
            hitSound = Rng.Pick(sounds);
        Sound.PlayAt(hitSound, hit.Point, hitVolumeAmt);
    }

    /// <summary>Told of every bullet that hits. It draws nothing, since each weapon sends its own projectile.</summary>
    public void BulletTracers(Vector3 direction, Vector3 muzzle, bool submerged) { }

    /// <summary>Told of every arrow, and draws nothing either.</summary>
    public void ArrowTracers(Vector3 direction, Vector3 muzzle, bool submerged) { }
}
