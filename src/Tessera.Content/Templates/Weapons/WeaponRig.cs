namespace Tessera.Content;

/// <summary>Gives a player everything that carries, shows and fires weapons.</summary>
public static class WeaponRig
{
    /// <summary>How much narrower the weapon camera's field of view is than the main one's.</summary>
    public const float ViewNarrowing = 20;

    /// <param name="rig">The parent of the body and the look. The holder goes beside them, as it has to follow the camera and not the body.</param>
    /// <param name="look">The object that the mouse turns, with the main camera below it.</param>
    public static PlayerWeapons AddTo(SceneObject rig, SceneObject body, SceneObject look)
    {
        var camera = look.GetInChildren<Camera>()!;
        var holder = rig.AddChild("FPS Weapons");
        var weapons = holder.Add(
            new PlayerWeapons
            {
                settings = WeaponTemplates.Settings(),
                playerObj = body,
                cameraObj = look,
                weaponObj = holder,
                mainCamTransform = camera.Owner,
                changesnd = Sounds.Whoosh,
                waterMuzzleFlashColor = Colour.Hex(0x80C8FF),
                aSources = [holder.Add<AudioSource>(), holder.Add<AudioSource>()],
            }
        );
        holder.Add(new GunSway { playerObj = body, cameraObj = look });
        body.Add(
            new Ironsights
            {
                playerObj = body,
                weaponObj = holder,
                CameraObj = look,
                WeapCameraObj = AddWeaponCamera(camera),
                weaponCamFovDiff = ViewNarrowing,
                sightsUpSnd = Sounds.FireMode,
                sightsDownSnd = Sounds.FireMode,
            }
        );
        body.Add(
            new WeaponEffects
            {
                weaponObj = holder,
                defaultImpactSounds = [Sounds.HitFlesh],
                defaultImpactSoundsMelee = [Sounds.Punch],
                fleshImpactSoundsMelee = [Sounds.Punch],
            }
        );
        return weapons;
    }

    static Camera AddWeaponCamera(Camera main)
    {
        main.Mask = main.Mask.Without(Layers.HeldWeapon);
        var overlay = new Camera
        {
            Depth = main.Depth + 1,
            Clear = ClearMode.DepthOnly,
            Mask = LayerMask.Of(Layers.HeldWeapon),
            FieldOfView = 55,
            Near = 0.02f,
            Far = 10,
        };
        return main.Owner.AddChild("Weapon camera").Add(overlay);
    }
}
