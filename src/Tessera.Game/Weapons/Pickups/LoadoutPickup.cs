namespace Tessera.Game;

/// <summary>A weapon or its ammunition, lying in the level: taken by touching it or with the use button.</summary>
public abstract class LoadoutPickup : Component
{
    const float SoundVolume = 0.75f;

    public WeaponID weaponID;

    /// <summary>Taking it uses it up.</summary>
    public bool removeOnUse = true;
    public AudioClip? pickupSound;
    public AudioClip? fullSound;

    /// <summary>Destruction waits for the end of the frame, in which a second contact may still arrive.</summary>
    bool usedUp;

    protected virtual bool TakenByTouch => true;

    /// <summary>Switched off instead of destroyed, so that it can be used again.</summary>
    protected virtual bool IsPooled => false;

    public void PickUpItem()
    {
        if (!usedUp && Locator.Get<PlayerWeapons>() is { } playerWeapons)
            GiveTo(playerWeapons);
    }

    public void SetID() => weaponID = WeaponNames.Match(Owner.Name.ToLowerInvariant().Contains, weaponID);

    protected abstract void GiveTo(PlayerWeapons playerWeapons);

    protected override void OnOverlapBegin(Collider other) => Touch(other.Owner);

    protected override void OnContactBegin(Contact contact) => Touch(contact.Object);

    protected void Refuse() => Sound.PlayAt(fullSound, Owner.Position, SoundVolume);

    protected void Consume()
    {
        Sound.PlayAt(pickupSound, Owner.Position, SoundVolume);
        if (!removeOnUse)
            return;
        usedUp = !IsPooled;
        if (IsPooled)
            Owner.SetActive(false);
        else
            Owner.Destroy();
    }

    /// <summary>A second copy of a weapon is worth one magazine.</summary>
    protected void GiveMagazine(Weapon weapon)
    {
        if (!removeOnUse || weapon.IsMelee || !weapon.AddAmmo(weapon.bulletsPerClip))
            Refuse();
    }

    protected void Unlock(Weapon weapon, PlayerWeapons playerWeapons)
    {
        weapon.unlocked = true;
        weapon.dropWillDupe = !removeOnUse;
        playerWeapons.UpdateTotalWeapons();
    }

    void Touch(SceneObject other)
    {
        if (Owner.IsActive && other == Locator.Get<PlayerWeapons>()?.playerObj && TakenByTouch)
            PickUpItem();
    }
}
