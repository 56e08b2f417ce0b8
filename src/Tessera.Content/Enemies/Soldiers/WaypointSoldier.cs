/*
 * Turns an empty object into a patrolling soldier as its PatrolKind describes. AddTo puts on the
 * body first, since the weapon and the bomb hang on joints that SoldierRig brings, then the mover,
 * the mind and the damage. After that the kind decides: Bomb gives him a charge to carry, Arm a
 * gun or bow to shoot. The look must suit the kind, because looking up a joint that the model
 * lacks throws.
 */
namespace Tessera.Content;

/// <summary>Builds the soldier that walks from waypoint to waypoint.</summary>
public static class WaypointSoldier
{
    const float BlastRadius = 5.2f;

    /// <summary>
    /// In the soldier's own block size, to fit the bomb. At 12.8 blocks across, it stands out 0.4
    /// on each side of the bomb's 12-block core.
    /// </summary>
    static readonly Model WarningLamp = new(
        SoldierJoints.BlockSize,
        lamp => lamp.Glow(-6.4f, -1.6f, -6.4f, 12.8f, 3.2f, 12.8f, Colour.Hex(0xff2a1a))
    );

    static readonly ParticleEffect FuseSparks = new()
    {
        Rate = 30,
        Duration = 1,
        Loop = true,
        Spread = 60,
        Gravity = 4,
        Size = (0.07f, 0.16f),
        Lifetime = (0.2f, 0.45f),
        Colours = [Colour.Hex(0xfff6c8), Colour.Hex(0xffb62e), Colour.Hex(0xf2621b)],
        Shading = Shading.Unlit,
    };

    /// <param name="route">The first of his waypoints; with none he stands watch.</param>
    public static AI AddTo(SceneObject soldier, PatrolKind kind, SoldierLook look, AutoWayPoint? route)
    {
        var rig = new SoldierRig(soldier, look, kind.Clips);
        // Read for its measures and never added: the mover takes the same shape as the capsule
        // from SoldierRig, so the two can't drift apart.
        var shape = SoldierRig.Capsule();
        var body = soldier.Add(
            new CharacterMover
            {
                Radius = shape.Radius,
                Height = shape.Height,
                Centre = shape.Centre,
                StepHeight = 1.05f,
                SlopeLimit = 50,
            }
        );
        // Made before the weapon, which needs it: EnemyAim, BombCarrier and the reactions all hold
        // this same mind.
        var mind = soldier.Add(Mind(kind, route));
        // A kind with no Drop gets no replacement, and so leaves no ammunition behind.
        soldier.Add(
            new CharacterDamage
            {
                hitPoints = kind.Health,
                dieSound = Sounds.EnemyDeath,
                deadReplacement = kind.Drop is { } drop ? Remains(drop) : null,
            }
        );
        if (kind.CarriesBomb)
            soldier.Add(Bomb(kind, rig, mind, body));
        else
            Arm(soldier, kind, rig, mind);
        soldier.Add(rig.Reactions(mind));
        return mind;
    }

    /// <summary>
    /// Without a route, patrolling is off and the first waypoint stays null. The shooting range and
    /// the closest approach are both kind.Range, so they change together.
    /// </summary>
    static AI Mind(PatrolKind kind, AutoWayPoint? route) =>
        new()
        {
            firstWayPoint = route,
            doPatrol = route is not null,
            pickNextWaypointDistance = 0.8f,
            walkSpeed = 1.6f,
            runSpeed = kind.RunSpeed,
            rotationSpeed = 7,
            eyeHeight = SoldierRig.EyeHeight,
            attackRange = kind.Sight,
            shootRange = kind.Range,
            dontComeCloserRange = kind.Range,
            delayShootTime = kind.CarriesBomb ? 0.3f : 0.5f,
            shotDuration = kind.Pause,
            Mine = kind.CarriesBomb,
        };

    static Template Remains(WeaponID drop) =>
        new("Remains", remains => remains.Add(new RemoveBody { GunPickup = Pickups.Ammo(drop) }));

    static void Arm(SceneObject soldier, PatrolKind kind, SoldierRig rig, AI mind)
    {
        var gun = soldier.Add(
            new NPCAttack
            {
                damage = kind.Damage,
                burstShots = kind.Shots,
                inaccuracy = kind.Spread,
                fireRate = 0.12f,
                flashTime = 0.05f,
                force = 1,
                firesnd = kind.Report,
                ArrowObj = kind.Arrow,
            }
        );
        // An arrow is its own sign of a shot. Other weapons get a flash and a tracer at the
        // muzzle, a point that SoldierLook adds for an armed look but not for WeaponID.Unarmed,
        // with which this lookup would throw.
        if (kind.Arrow is null)
            gun.muzzleFlash = rig.ShowShotsOf(gun);
        soldier.Add(new EnemyAim { enemy = mind, torso = rig.Joint(SoldierJoints.Torso) });
    }

    /// <summary>
    /// Hangs sparks, charge, lamp and beeper on their objects at once, but returns the carrier
    /// loose; AddTo adds it to the soldier.
    /// </summary>
    static BombCarrier Bomb(PatrolKind kind, SoldierRig rig, AI mind, CharacterMover body)
    {
        // The point lies 4.6 blocks above the bomb's centre, so the lamp added here rings its
        // upper part and the beep comes from his back.
        var bomb = rig.Joint(SoldierLook.Bomb);
        rig.Joint(SoldierLook.Fuse).Add(new ParticleEmitter { Effect = FuseSparks });
        var charge = new ExplosiveObject
        {
            explosionDamage = kind.Damage,
            radius = BlastRadius,
            blastForce = 8,
            damageDelay = 0.6f,
            explosionEffect = Explosions.Medium,
        };
        return new BombCarrier
        {
            mind = mind,
            body = body,
            // Inside his body, which would otherwise shield the player from it.
            charge = rig.Renderer.Owner.AddChild("Charge", Vector3.Up).Add(charge),
            lamp = WarningLamp.AddTo(bomb.AddChild("Lamp")).Owner,
            beeper = bomb.Add(new AudioSource { Clip = Sounds.Beep, Falloff = Falloff.Default }),
        };
    }
}
