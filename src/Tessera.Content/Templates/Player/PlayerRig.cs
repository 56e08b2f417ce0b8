/*
 * Builds the player as one tree of objects and hands back its FPSPlayer. Place makes the rig, with
 * body and head side by side under it, and passes these to the helpers, which add cameras,
 * movement, vitals and aim assist. The weapon holder comes next, since it needs the camera and the
 * aim probe, and is then wired back into the components made before it. The rig enters the scene
 * last.
 */
namespace Tessera.Content;

/// <summary>The player as a level holds him: body, cameras, weapon holder and what belongs to him on the screen.</summary>
public static class PlayerRig
{
    /// <summary>The body's centre over its feet when it is placed.</summary>
    const float CentreHeight = 1.01f;

    /// <summary>
    /// Serves both as the walker's clip mask and as its step probe's mask, so a layer added here
    /// affects the two alike.
    /// </summary>
    static readonly LayerMask Obstacles = LayerMask.Of(
        Layers.Default,
        Layers.Level,
        Layers.MovingPlatform,
        Layers.BlastProp,
        Layers.Vehicle,
        Layers.ShotProp
    );

    /// <param name="yaw">Degrees clockwise from +z.</param>
    public static FPSPlayer Place(Scene scene, Vector3 feet, float yaw = 0)
    {
        // The rig's origin is the body's centre, not the feet: feet at y = 0 put it at y = 1.01.
        var rig = new SceneObject(LevelBalanceManager.PlayerGroup)
        {
            LocalPosition = feet + Vector3.Up * CentreHeight,
            LocalAngles = new Vector3(0, yaw, 0),
        };
        var body = rig.AddChild(new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player });
        var head = rig.AddChild("Head");
        var camera = AddCameras(head, body);
        AddBody(body, head);
        var player = AddVitals(body, rig);
        var aimProbe = AddAimAssist(rig, body, head);

        var holder = WeaponRig.AddTo(rig, body, camera.Owner, aimProbe);
        // Three components share this one holder. The walker is looked up on the body because
        // AddBody returns nothing, so AddBody must have run by now.
        player.weaponObj = camera.weaponObj = body.Require<FPSRigidBodyWalker>().weaponObj = holder;
        // Relies on the weapon camera being the first child of the main camera. AddCameras adds it
        // before WeaponRig is given that object; a child added ahead of it would be taken for the
        // camera.
        player.weaponCameraObj = camera.Owner.Children[0];
        player.children = [holder];

        // Added only once the references above are set, so the scene never holds a half-wired
        // player.
        scene.Add(rig);
        return player;
    }

    /// <summary>
    /// Two cameras share the view. The main one leaves out the held weapon; its child draws only
    /// that, later and over a cleared depth buffer, so the weapon does not sink into a wall that
    /// the player stands against.
    /// </summary>
    static CameraKick AddCameras(SceneObject head, SceneObject body)
    {
        head.Add<SmoothMouseLook>();
        var main = head.AddChild("Main Camera");
        main.Add(new Camera { FieldOfView = 75, Mask = LayerMask.All.Without(Layers.HeldWeapon) });
        main.Add<AudioListener>();
        main.Add<GameCamera>();
        // The clips drive their own object, so this player must sit on the same one as the
        // CameraKick added below.
        main.Add(new ClipPlayer([.. BodyCameraClips.All, .. WeaponCameraClips.All]));
        main.AddChild("Weapon Camera")
            .Add(
                new Camera
                {
                    Depth = 1,
                    Clear = ClearMode.DepthOnly,
                    Mask = LayerMask.Of(Layers.HeldWeapon),
                    FieldOfView = 55,
                    Near = 0.02f,
                    Far = 10,
                }
            );
        return main.Add(new CameraKick { playerObj = body });
    }

    static void AddBody(SceneObject body, SceneObject head)
    {
        // With rotation frozen, knocks cannot topple the capsule, and without friction it does not
        // cling to the walls it slides along.
        var rigidBody = body.Add(
            new RigidBody
            {
                Mass = 8,
                Friction = 0,
                FreezeRotation = true,
            }
        );
        body.Add<CapsuleCollider>();
        var lean = body.AddChild(new SceneObject("Lean") { Layer = Layers.PlayerLean });
        lean.Add(new CapsuleCollider { IsTrigger = true, Enabled = false });
        lean.Add<LeanColliderDamage>();

        body.Add(
            new InputControl
            {
                keyboard = !Input.TouchMode,
                m_Camera = head,
                m_XLookSlow1 = 0.75f,
                m_XLookSlow2 = 0.5f,
            }
        );
        body.Add<KeyJoystick>();
        body.Add(new Movement { _rigidbody = rigidBody });
        // Without touch controls the mask is empty, so the effect is present but has no layer to
        // act on.
        body.Add(
            new BounceEffect
            {
                distance = 0.15f,
                layerMask = Input.TouchMode ? LayerMask.Of(Layers.Level) : LayerMask.None,
            }
        );
        body.Add(
            new FPSRigidBodyWalker
            {
                mainObj = body.Parent,
                CameraObj = head,
                leanObj = lean,
                clipMask = Obstacles,
                // The step probe reaches far enough to see a step walked at slantwise, and stops short of the
                // rise of the kit's stairs and ramps, which are walked up as slopes.
                forwardCollision = new ForwardCollision
                {
                    layerMask = Obstacles,
                    stepDistance = 0.8f,
                    stepOffset = 0.3f,
                },
            }
        );
        body.Add(Steps());
        body.Add<VerticalBob>();
        body.Add<HorizontalBob>();
        body.Add<WorldRecenter>();
        body.Add<PlayerPresets>();
        body.Add(new DragRigidbody { spring = 300, layersToDrag = LayerMask.Of(Layers.SmallProp, Layers.BlastProp) });
    }

    /// <summary>
    /// Wood, metal and stone borrow their first footstep as the landing sound, so those three sets
    /// must not be empty.
    /// </summary>
    static Footsteps Steps() =>
        new()
        {
            dirtSteps = Sounds.StepsOnGrass,
            woodSteps = Sounds.StepsOnWood,
            metalSteps = Sounds.StepsOnMetal,
            stoneSteps = Sounds.StepsOnStone,
            waterSounds = Sounds.StepsInWater,
            climbSounds = Sounds.StepsOnLadder,
            proneSteps = Sounds.StepsOnSand,
            dirtLand = Sounds.Land,
            woodLand = Sounds.StepsOnWood[0],
            metalLand = Sounds.StepsOnMetal[0],
            stoneLand = Sounds.StepsOnStone[0],
            waterLand = Sounds.Splash,
        };

    /// <summary>
    /// The player returned here is not complete: Place still has to set its weapon holder, weapon
    /// camera and children. The blood overlay hangs from the rig, not from the body.
    /// </summary>
    static FPSPlayer AddVitals(SceneObject body, SceneObject rig)
    {
        body.Add<AudioSource>();
        return body.Add(
            new FPSPlayer
            {
                painFadeObj = BloodOverlay.AddTo(rig),
                levelLoadFadeObj = Fades.Level,
                helpGuiObj = HelpScreen.Template,
                showHelpText = !Input.TouchMode,

                painLittle = Sounds.Pain,
                painBig = Sounds.HeavyPain,
                painDrown = Sounds.Drown,
                die = Sounds.Death,
                dieDrown = Sounds.Drown,
                gasp = Sounds.Gasp,
                catchBreath = Sounds.Gasp,
                jumpfx = Sounds.Jump,
                enterBulletTimeFx = Sounds.PowerDown,
                exitBulletTimeFx = Sounds.Whoosh,
            }
        );
    }

    /// <summary>
    /// The probe has a mouse look of its own, apart from the head's, and that is what WeaponRig
    /// receives. Snapping has layers to look for only in touch mode; otherwise its mask is empty.
    /// </summary>
    static SmoothMouseLook AddAimAssist(SceneObject rig, SceneObject body, SceneObject head)
    {
        var probe = rig.AddChild("Aim Probe");
        var look = probe.Add<SmoothMouseLook>();
        probe.Add(
            new AimingSnap
            {
                player = body,
                cameraObject = head,
                snapSensitivity = 2,
                distanceToCheck = 40,
                layerMask = Input.TouchMode ? LayerMask.Of(Layers.Enemy, Layers.Level) : LayerMask.None,
            }
        );
        return look;
    }
}
