/*
 * Puts together a soldier's rig, collider, navigation, health, state machine, weapon and aim on an
 * object that the caller supplies and then places. AddTo makes the rig first, since the gun, the
 * laser and the aim need its joints and sound source. Mind turns the kind and the orders into an
 * Enemy, and Gun makes the weapon that refers back to it.
 */
namespace Tessera.Content;

/// <summary>Builds the soldier that walks the navigation surface.</summary>
public static class RoamingSoldier
{
    const float WalkSpeed = 1.5f;

    /// <summary>Slow enough that a player who runs round him at close range stays ahead of his aim.</summary>
    const float TurnRate = 3;

    /// <summary>Well forward, as if he leant out, or a parapet would hide all the ground below a tower.</summary>
    static readonly Vector3 Eye = new(0, SoldierRig.EyeHeight, 0.42f);

    public static Enemy AddTo(SceneObject soldier, SoldierKind kind, SoldierLook look, Orders orders)
    {
        var rig = new SoldierRig(soldier, look, kind.Clips);
        soldier.Add(SoldierRig.Capsule());
        soldier.Add(new RigidBody { IsKinematic = true });

        // The enemy comes before its dependencies because the state machine, weapon and aim each
        // hold a reference to it; they are filled in afterwards.
        var enemy = soldier.Add(Mind(kind, orders));
        var parts = enemy._dependencies;
        parts.eyePoint = soldier.AddChild("Eye", Eye);
        parts.animation = rig.Clips;
        parts.renderer = rig.Renderer;
        parts.navigation = soldier.Add(new NavigationAgent { Acceleration = 20, TurnRate = 420 });
        parts.stats = soldier.Add(new Stats { maxHealth = kind.Health });
        parts.stateMachine = soldier.Add(new EnemyStateMachine { enemy = enemy });
        parts.weapon = soldier.Add(Gun(kind, enemy, rig));

        // Without a laser the aim gets null, and no line is added to the muzzle.
        var laser = kind.HasLaser ? rig.Joint(WeaponParts.Muzzle).Add(Laser()) : null;
        soldier.Add(
            new EnemyAim
            {
                enemy = enemy,
                torso = rig.Joint(SoldierJoints.Torso),
                laser = laser,
            }
        );
        soldier.Add(rig.Reactions(enemy));
        return enemy;
    }

    /// <summary>
    /// Only Roam wanders; the other orders give Idle. HoldPost also sets the run speed to 0 and
    /// lets him attack as far as he sees: with a Sight of 60 and a Range of 25 he attacks from 60.
    /// HoldFire differs from Guard only in that attack is off. Braces without "new" fill objects
    /// that Enemy already holds, so members not named here keep their values.
    /// </summary>
    static Enemy Mind(SoldierKind kind, Orders orders) =>
        new()
        {
            properties =
            {
                attackRange = kind.Rest,
                lookRange = new(0.3f, 0.6f),
                sightMask = EnemyLayers.Sight,
            },
            behaviour =
            {
                type = orders == Orders.Roam ? Enemy.BehaviourType.Roam : Enemy.BehaviourType.Idle,
                attack = orders != Orders.HoldFire,
            },
            speed =
            {
                walk = WalkSpeed,
                run = orders == Orders.HoldPost ? 0 : kind.RunSpeed,
                rotation = TurnRate,
            },
            distance =
            {
                listen = kind.Sight,
                attack = orders == Orders.HoldPost ? kind.Sight : kind.Range,
                stop = kind.StandOff,
            },
            _audio = { deadClip = Sounds.EnemyDeath },
            droppableAmmoItem = kind.Drop,
            droppableItem = kind.Drop == Enemy.DroppableAmmoItem.Nothing ? Enemy.DroppableItem.Health : default,
        };

    static EnemyWeapon Gun(SoldierKind kind, Enemy enemy, SoldierRig rig)
    {
        var gun = new EnemyWeapon
        {
            properties =
            {
                damage = kind.Damage,
                burstShots = kind.Shots,
                fireRate = 0.12f,
                flashTime = 0.05f,
                inaccuracy = new(-kind.Spread, kind.Spread),
            },
            audio = { source = rig.Source, fireClip = kind.Report },
            dependencies = { enemy = enemy, arrow = kind.Arrow },
        };
        // An archer gets no muzzle flash. For the others the rig needs the finished gun, so this
        // cannot go in the initializer.
        if (kind.Arrow is null)
            gun.dependencies.muzzleFlash = rig.ShowShotsOf(gun);
        return gun;
    }

    /// <summary>
    /// Starts switched off, so no beam shows until something enables it.
    /// </summary>
    static LineRenderer Laser() =>
        new()
        {
            Enabled = false,
            StartWidth = 0.08f,
            EndWidth = 0.015f,
            StartColour = Colour.Hex(0xff1e1e),
            EndColour = Colour.Hex(0xff1e1e, 0.6f),
        };
}
