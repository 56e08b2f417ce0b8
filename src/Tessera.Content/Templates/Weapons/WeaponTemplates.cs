/*
 * Turns each weapon row into a Weapon and the recipe for its scene object. Settings puts the rows
 * in order and calls Create, which fills in the numbers alone. When the recipe runs, Build calls
 * Create again for a Weapon of its own, then adds model, sounds and drop, and FitForShooting adds
 * what a ranged weapon needs. The listed weapon and the built one are thus separate objects with
 * the same numbers, so a value that both need belongs in Create.
 */
namespace Tessera.Content;

/// <summary>Makes weapons from their rows in the <see cref="WeaponTable"/> and their <see cref="WeaponArt"/>.</summary>
public static class WeaponTemplates
{
    /// <summary>When the blade of the swing clips is in the middle of the view.</summary>
    const float SwingLands = 0.2f;

    static readonly LayerMask ShotMask = LayerMask.Of(
        Layers.Default,
        Layers.SmallProp,
        Layers.Level,
        Layers.Enemy,
        Layers.NotRecentred,
        Layers.MovingPlatform,
        Layers.Water,
        Layers.Vehicle,
        Layers.ShotProp
    );

    /// <summary>Every weapon. After the starters the strongest guns come first, so that they get the number keys.</summary>
    public static PlayerWeaponSettings Settings()
    {
        // False sorts before true, so guns come ahead of melee weapons.
        var byStrength = WeaponTable.All.OrderBy(row => row.IsMelee).ThenByDescending(row => row.Firepower);
        // Union keeps the first of equal rows: starters A and B with C, A, D, B by strength give
        // A, B, C, D.
        var order = WeaponTable.Starters.Select(WeaponTable.Of).Union(byStrength);
        return new PlayerWeaponSettings([.. WeaponTable.Rewards], [.. order.Select(Create)]);
    }

    /// <summary>A weapon's numbers, without a model. One that the shop sells has its <see cref="Weapon.Stats"/>.</summary>
    public static Weapon Create(WeaponRow row)
    {
        var family = row.Family;
        bool starter = WeaponTable.Starters.Contains(row.Id);
        // Only a starter that is also melee can't be dropped; a starting gun can. Force is eight
        // times the damage, held between 150 and 900: damage 10 gives 150, 50 gives 400 and 120
        // gives 900.
        var weapon = new Weapon
        {
            id = row.Id,
            type = family.Type,
            recipe = new Template(row.Id.ToString(), root => Build(root, row)),
            values = new Weapon.Values(row.Damage, row.Interval, family.Range, family.Fov),
            startedWeapon = starter,
            unarmed = row.Id == WeaponID.Unarmed,
            droppable = !(starter && row.IsMelee),
            addsToTotalWeaps = !(starter && row.IsMelee),
            bulletsPerClip = row.Magazine,
            bulletsToReload = row.Magazine,
            bulletsLeft = row.Id == WeaponID.Unarmed ? 0 : row.Magazine,
            ammo = row.StartingReserve,
            reloadTime = row.Reload,
            projectileCount = row.Pellets,
            meleeSwingDelay = row.IsMelee && row.Id != WeaponID.Unarmed ? SwingLands : 0,
            silentShots = row.IsMelee || family.Silent,
            bulletMask = ShotMask,
            force = Math.Clamp(row.Damage * 8, 150, 900),
        };
        SetHandling(weapon, family);
        // Stats take the weapon itself, so it has to exist first. A row without a price gets none,
        // and so no scoped aim position later.
        if (row.Price > 0)
            weapon.stats = new WeaponStats(row.Id, row.Price, weapon, WeaponTable.UpgradesOf(row));
        return weapon;
    }

    static void SetHandling(Weapon weapon, WeaponFamily family)
    {
        // Any trigger mode but Single and Selectable sets all three flags to false.
        weapon.semiAuto = family.Trigger == TriggerMode.Single;
        weapon.fireModeSelectable = weapon.burstAndAuto = family.Trigger == TriggerMode.Selectable;
        weapon.shotSpread = family.Spread;
        weapon.kickUp = family.Kick;
        weapon.kickSide = family.Kick / 4;
        weapon.swayAmountZoomed = 0.3f;

        // Only powder makes automatic fire climb, and gently: enough to reward short bursts.
        bool climbs = family.Type is WeaponType.SubmachineGuns or WeaponType.AssaultRifle;
        // The amounts below are set for every weapon; these two switches alone tell which ones
        // climb.
        weapon.useViewClimb = weapon.useRecoilIncrease = climbs;
        (weapon.viewClimbUp, weapon.viewClimbSide, weapon.viewClimbRight) = (0.45f, 0.3f, 0);
        (weapon.viewKickIncrease, weapon.aimDirRecoilIncrease) = (3, 5);
    }

    static void Build(SceneObject root, WeaponRow row)
    {
        var art = WeaponArt.Of(row.Id);
        var held = art.Hold(root);
        var weapon = root.Add(Create(row));
        weapon.weaponMesh = held.Mesh;
        weapon.mySprite = art.Icon;
        weapon.PistolSprintAnim = art.PistolSprint;
        (weapon.fireSnd, weapon.reloadSnd, weapon.readySnd) = (
            art.FireSound,
            art.ReloadSound(row.Reload),
            art.ReadySound
        );
        weapon.noammoSnd = Sounds.DryFire;
        weapon.weaponDropObj = weapon.droppable ? Pickups.Dropped(row.Id) : null;
        if (weapon.IsRanged)
            FitForShooting(weapon, row, art, held);
        // Last, so that it also reaches whatever the steps above have put under the root.
        root.SetLayerOfTree(Layers.HeldWeapon);
    }

    static void FitForShooting(Weapon weapon, WeaponRow row, WeaponArt art, HeldWeapon held)
    {
        if (art.LoadsShells)
        {
            // One shell at a time, in place of the full magazine set by Create.
            weapon.bulletsToReload = 1;
            weapon.reloadLastTime = 0.4f;
        }
        // A reload of 2 gives a speed of 0.5, so row.Reload must not be 0 here.
        weapon.reloadAnimSpeed = weapon.shellRldAnimSpeed = 1 / row.Reload;

        weapon.attachmentManager = art.AttachmentsOn(held.Mesh);
        // Worked out for the weapon camera, whose view is 20 narrower: a fov of 75 counts as 55.
        weapon.weaponZoomPosition = art.AimPosition(scoped: false, weapon.fov - WeaponRig.ViewNarrowing);
        if (weapon.Stats?.GetUpgrade(WeaponUpgrade.ID.Upgrade3) is { } scope)
            weapon.scopedZoomPosition = art.AimPosition(scoped: true, scope.values.fov - WeaponRig.ViewNarrowing);

        weapon.heldProjectileMesh = held.Projectile;
        weapon.shootsArrows = held.Projectile is not null;
        weapon.projectilePointOfOrigin = held.Muzzle;
        weapon.projectileObj = row.Id == WeaponID.Bow ? Arrows.Player : ShotEffects.Projectile(row, art);
        weapon.projectileSpeed = row.Family.ShotSpeed;
        // At least 10 slots, all empty at first: 8 pellets give 10 here and 16 for the impacts.
        weapon.projectilePool = new SceneObject?[Math.Max(10, row.Pellets)];
        weapon.impactObj = ShotEffects.Impact(art, weapon.shootsArrows);
        weapon.impactObjectPool = new SceneObject?[Math.Max(10, row.Pellets * 2)];
        (weapon.arrowMaxPower, weapon.negativeGravity) = (70, -2);
        // Arrows get neither muzzle flash nor casings.
        if (weapon.shootsArrows)
            return;
        ShotEffects.AddMuzzleFlash(weapon, held.Muzzle, row);
        if (art.Glow is null)
            (weapon.shellPrefabRB, weapon.shellPrefabMesh, weapon.shellEjectPosition) = (
                ShotLitter.CasingBody,
                ShotLitter.CasingModel,
                held.Mesh
            );
    }
}
