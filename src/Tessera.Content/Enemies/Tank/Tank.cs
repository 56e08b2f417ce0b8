/*
 * Assembles a tank as a tree of scene objects, hull over head over turret over barrel over gun,
 * and hangs its components on the root. Build makes the tree first, then adds the models, and
 * hands the branches to Gunner for the weapon and to Body for the running gear and damage effects.
 * Both return a component that Build adds to the root. Body must run after the hull model is in
 * place, because it finds the axles and track runs by name beneath the hull. The pivots come from
 * TankModel, so that the objects turn where the shapes are drawn to meet.
 */
namespace Tessera.Content;

/// <summary>Builds the tank. Its shells hit hard but fly slowly, so it is fought on the move.</summary>
public static class Tank
{
    /// <summary>The radar knows it by this.</summary>
    public const string Name = FindAllVehicles.TankName;

    const float Health = 1400;

    static readonly Falloff EngineEarshot = new(8, 60);

    public static Template Shell { get; } = new("Tank shell", BuildShell);

    /// <param name="markers">A fixed object, for the marks that the gunner leaves in the world.</param>
    /// <param name="ground">The height of the ground that it drives on.</param>
    public static SceneObject Build(Uniform uniform, List<SceneObject> route, SceneObject markers, float ground)
    {
        // One model serves all tanks in the same uniform, so a change made to it here would show
        // on the others too.
        var model = TankModel.Of(uniform);
        // The box reaches from 0.1 to 1.7 above the ground. It sits on the root and not on the
        // hull, so it stays level when the hull rocks from a shot.
        var tank = Plated(new SceneObject(Name), new(3.7f, 1.6f, 4.8f), centre: Vector3.Up * 0.9f);
        var hull = tank.AddChild("Hull");
        var head = hull.AddChild("Head", TankModel.TurretRing);
        // This second box is a child of the head, so it turns with the turret. It starts at the
        // turret ring and rises 1.2 above it.
        var turret = Plated(head.AddChild("Turret"), new(2.3f, 1.2f, 2.6f), centre: new(0, 0.6f, -0.2f));
        var barrel = turret.AddChild("Barrel", TankModel.Trunnion);
        // The gun is apart from the barrel so that recoil can slide it back while the muzzle, a
        // child of the barrel, stays in place.
        var gun = barrel.AddChild("Gun");

        tank.Add(new RigidBody { IsKinematic = true });
        tank.Add(new NavigationAgent { Size = AgentSize.Vehicle, Acceleration = 9 });
        tank.Add(new AudioSource { Falloff = EngineEarshot });
        tank.Add(new BlobShadow { Radius = 3, Ground = EnemyLayers.Ground });
        tank.Add<GetVelocity>();
        tank.Add<GetTankReferences>();
        tank.Add<TankStateController>();
        tank.Add(
            new TankAIController
            {
                audioFX = new(Sounds.TankIdleLoop, Sounds.Cannon, Sounds.MotorLoop, Sounds.TankEngineLoop),
            }
        );
        tank.Add(new TankMovement { tankMovementSpeed = 4.5f, tankRotationSpeed = 70 });
        tank.Add(new TankIdle { wayPoints = route });
        // Each AddTo puts a model into the tree and yields the renderer that the armour keeps. The
        // hull's brings the named parts that Body looks up below.
        var armour = tank.Add(
            new TankDamaged
            {
                health = Health,
                explosion = Explosions.Large,
                tankRenderer = model.Hull.AddTo(hull),
                cannonRenderer = model.Turret.AddTo(turret),
                barrelRenderer = model.Gun.AddTo(gun),
            }
        );
        tank.Add(Gunner(hull, head, barrel, markers, ground));
        tank.Add(Body(hull, armour));
        return tank;
    }

    /// <summary>
    /// Returns the part it was given, so that a call can wrap the making of an object. The root and
    /// the turret both pass through here and so share a layer and a tag.
    /// </summary>
    static SceneObject Plated(SceneObject part, Vector3 size, Vector3 centre)
    {
        (part.Layer, part.Tag) = (Layers.Vehicle, Tags.Metal);
        part.Add(new BoxCollider { Size = size, Centre = centre });
        return part;
    }

    /// <summary>
    /// Adds the muzzle, sounds, emitters and animators to the branches, but leaves the controller
    /// itself for the caller to attach.
    /// </summary>
    static AttackController Gunner(
        SceneObject hull,
        SceneObject head,
        SceneObject barrel,
        SceneObject markers,
        float ground
    )
    {
        head.Add(new AudioSource { Falloff = EngineEarshot });
        var muzzle = barrel.AddChild("Muzzle", TankModel.Muzzle);
        muzzle.Add(new AudioSource { Falloff = Explosions.Earshot });

        // The first number of each key is a share of the clip, since both clips end at 1 whatever
        // their length: 0.07 of 0.9 is 0.063. The gun jumps back 0.7 by then and creeps home in
        // the rest. "Gun" must match the child's name in Build, as the animator sits on the barrel
        // above it.
        var recoil = new ClipBuilder("Recoil", 0.9f).Move("Gun", (0, 0, 0, 0), (0.07f, 0, 0, -0.7f), (1, 0, 0, 0));
        // The hull tips by 3, swings 1 past level the other way, and settles at zero.
        var rock = new ClipBuilder("Rock", 0.6f).Turn(
            ClipBuilder.Self,
            (0, 0, 0, 0),
            (0.15f, -3, 0, 0),
            (0.55f, 1, 0, 0),
            (1, 0, 0, 0)
        );
        // The height offset is that of the trunnion: 1.68 for the ring and 0.44 above it make 2.12
        // over the ground. The particles are handed over as scene objects, hence Owner. The two
        // ghosts hang under the markers, not the tank, so they do not move with it.
        return new AttackController
        {
            // Past the stand-off, or a tank that has closed in would only aim.
            fireRange = 48,
            attackRange = 60,
            aiming = 0.8f,
            fireRate = 2.6f,
            damage = 28,
            bulletSpeed = 21,
            inaccuracyXYDegree = 1,
            inaccuracyZDegree = 0.15f,
            playerHeightOffset = ground + (TankModel.TurretRing + TankModel.Trunnion).Y,
            proyectile = Shell,
            head = head,
            barrel = barrel,
            spawnPoint = muzzle,
            barrelAnim = barrel.Add(OnFire(recoil)),
            tankAnim = hull.Add(OnFire(rock)),
            fireParticle = Emitter(muzzle, "Fire", default, TankEffects.MuzzleFire).Owner,
            dustParticle = Emitter(hull, "Dust", default, TankEffects.BlastDust).Owner,
            GhostObject = markers.AddChild("Aim"),
            GhostObject2 = markers.AddChild("Last seen"),
        };
    }

    /// <summary>
    /// Each name looked up here must exist as a part of the hull model, or a null slips past the
    /// exclamation mark into the component.
    /// </summary>
    static TankBody Body(SceneObject hull, TankDamaged armour)
    {
        // Just above the engine slats, which the model draws at a height of 1.68 to 1.74 and from
        // 2.2 to 1.64 behind the middle.
        var engine = new Vector3(0, 1.8f, -1.9f);
        // Level with the tops of the two pipes, at 1.96. The body gets no reference to this
        // emitter, unlike the three below.
        Emitter(hull, "Exhaust", new(0, 2, -2.4f), TankEffects.Exhaust);
        return new TankBody
        {
            armour = armour,
            axles = [.. TankModel.Axles.Select(axle => hull.FindChild(axle)!)],
            wheelRadius = TankModel.WheelRadius,
            upperRun = hull.FindChild(TankModel.UpperRun)!,
            lowerRun = hull.FindChild(TankModel.LowerRun)!,
            cleatSpacing = TankModel.CleatSpacing,
            dust = Emitter(hull, "Track dust", new(0, 0.1f, -2.2f), TankEffects.TrackDust),
            smoke = Emitter(hull, "Smoke", engine, TankEffects.Smoke),
            fire = Emitter(hull, "Flames", engine, TankEffects.Fire),
        };
    }

    /// <summary>
    /// The barrel and the hull each get a graph of their own, but both answer to the same trigger
    /// name. Nothing leads back to Rest, so a clip has to end in the pose it began with, as both
    /// do.
    /// </summary>
    static Animator OnFire(AnimationClip clip)
    {
        var graph = new StateGraph();
        graph.State("Rest");
        graph.AnyTo(graph.State(clip)).On(AttackController.FireTrigger);
        return new Animator(graph);
    }

    /// <summary>
    /// Each effect gets a child of its own, so it can have its own place and follow the parent.
    /// </summary>
    static ParticleEmitter Emitter(SceneObject parent, string name, Vector3 position, ParticleEffect effect) =>
        parent.AddChild(name, position).Add(new ParticleEmitter { Effect = effect });

    /// <summary>
    /// Without gravity and with its rotation frozen, a shell flies straight and keeps its nose
    /// forward.
    /// </summary>
    static void BuildShell(SceneObject shell)
    {
        shell.Layer = Layers.Volume;
        TankModel.Shell.AddTo(shell);
        // Slightly smaller than the drawn shell, which is 0.6 across and 0.8 long.
        shell.Add(new BoxCollider { Size = new(0.5f, 0.5f, 0.7f) });
        shell.Add(
            new RigidBody
            {
                Mass = 0.2f,
                UseGravity = false,
                FreezeRotation = true,
            }
        );
        shell.Add(new ParticleEmitter { Effect = TankEffects.ShellTrail });
        shell.Add<AudioSource>();
        shell.Add(new proyectileController { sound = Sounds.HitMetal, explosionPrefab = Explosions.Small });
    }
}
