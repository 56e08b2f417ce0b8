namespace Tessera.Content;

/// <summary>Gives a player everything that carries, shows and fires weapons.</summary>
public static class WeaponRig
{
    /// <summary>How much narrower the weapon camera's field of view is than the main one's.</summary>
    public const float ViewNarrowing = 20;

    /// <param name="rig">The parent of the body and the head. The holder goes beside them, since it follows the camera.</param>
    /// <returns>The holder.</returns>
    public static SceneObject AddTo(SceneObject rig, SceneObject body, SceneObject mainCamera, SmoothMouseLook aimProbe)
    {
        var head = mainCamera.Parent!;
        var holder = rig.AddChild("Weapons");
        holder.Add(
            new PlayerWeapons
            {
                settings = WeaponTemplates.Settings(),
                playerObj = body,
                cameraObj = head,
                weaponObj = holder,
                mainCamTransform = mainCamera,
                changesnd = Sounds.Whoosh,
                waterMuzzleFlashColor = Colour.Hex(0x80C8FF),
                aSources = [holder.Add<AudioSource>(), holder.Add<AudioSource>()],
            }
        );
        holder.Add(new GunSway { playerObj = body, cameraObj = head });
        body.Add(
            new Ironsights
            {
                playerObj = body,
                weaponObj = holder,
                CameraObj = head,
                WeapCameraObj = mainCamera.Children[0].Require<Camera>(),
                AimingSmoothMouseLookComponent = aimProbe,
                weaponCamFovDiff = ViewNarrowing,
                sightsUpSnd = Sounds.FireMode,
                sightsDownSnd = Sounds.FireMode,
            }
        );
        body.Add(
            new WeaponEffects
            {
                weaponObj = holder,
                dirtMarks = [ShotLitter.BulletHole],
                dirtMarksMelee = [ShotLitter.Gash],
                defaultImpactSounds = [Sounds.HitFlesh],
                defaultImpactSoundsMelee = [Sounds.Punch],
                fleshImpactSoundsMelee = [Sounds.Punch],
            }
        );
        return holder;
    }
}
