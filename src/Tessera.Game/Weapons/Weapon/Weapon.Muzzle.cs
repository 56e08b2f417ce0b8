namespace Tessera.Game;

public sealed partial class Weapon
{
    const float FullFlash = 0.5f;

    /// <summary>Its parent is scaled, which leaves the flash's own scale free to flicker.</summary>
    public Renderer? muzzleFlash;
    public Light? muzzleLightObj;

    /// <summary>Seconds at full strength, and then the intensity lost a second.</summary>
    public float muzzleLightDelay = 0.1f;
    public float muzzleLightReduction = 100;

    /// <summary>The casing's body, and the model that follows it.</summary>
    public Template? shellPrefabRB;
    public Template? shellPrefabMesh;
    public SceneObject? shellEjectPosition;
    public Vector3 shellScale = Vector3.One;
    public float shellEjectDelay;
    public float shellForce = 0.2f;
    public float shellUp = 0.75f;
    public float shellSide = 1;
    public float shellForward = 0.1f;
    public float shellRotateUp = 0.25f;
    public float shellRotateSide = 0.25f;
    public int shellDuration = 5;

    Colour muzzleFlashColor = Colour.White.WithAlpha(0);

    /// <summary>The opacity that the flash loses a second: the slower the weapon, the longer it lingers.</summary>
    float muzzleFlashReduction => projectileCount >= 2 ? 2 : (semiAuto ? 3.5f : 6.5f);

    public void MuzzFlash()
    {
        if (muzzleFlash is null)
            return;
        bool submerged = FPSWalkerComponent.holdingBreath;
        if (!submerged && muzzleLightObj is not null)
            (muzzleLightObj.Enabled, muzzleLightObj.Intensity) = (true, Light.FullIntensity);
        var tint = submerged ? playerWeapons.waterMuzzleFlashColor : Colour.White;
        muzzleFlash.Tint = muzzleFlashColor = tint.WithAlpha(Rng.Range(0.4f, FullFlash));
        muzzleFlash.Owner.Rotate(0, 0, Rng.Range(0f, 360f));
        muzzleFlash.Enabled = true;
        SizeFlash(muzzleFlash);
    }

    /// <summary>Throws out a casing.</summary>
    public IEnumerator<Wait> SpawnShell()
    {
        if (shellEjectDelay > 0)
            yield return Wait.Seconds(shellEjectDelay);
        if (shellPrefabRB is null || shellPrefabMesh is null || shellEjectPosition is not { } port)
            yield break;

        var model = shellPrefabMesh.Spawn(port.Position, port.Rotation, Owner);
        model.LocalScale = shellScale;
        var casing = shellPrefabRB.Spawn(port.Position, port.Rotation, Owner);
        var shellEjectDirection = new Vector3(
            shellSide * Rng.Range(0.7f, 1.1f),
            shellUp * Rng.Range(0.6f, 1.1f),
            shellForward * Rng.Range(0.4f, 0.6f)
        );
        casing.Require<RigidBody>().AddForce(Owner.DirectionToWorld(shellEjectDirection) * shellForce, Push.Impulse);
        casing.Require<ShellEjection>().Eject(this, model, playerWeapons);
    }

    internal void HideMuzzleFlash()
    {
        muzzleFlash?.Enabled = false;
        muzzleLightObj?.Enabled = false;
    }

    /// <summary>The flash dwindles as it fades, and the closer the zoom the smaller it is, or it would hide the target.</summary>
    void SizeFlash(Renderer flash)
    {
        float zoom = IronsightsComponent.WeaponMagnification;
        flash.Owner.Parent!.LocalScale = new Vector3(
            MathF.Max(muzzleFlashColor.A / FullFlash, 0.01f) / MathF.Pow(zoom, 1.3f)
        );
    }

    void FadeMuzzleFlash()
    {
        if (muzzleFlash is { Enabled: true } flash)
        {
            flash.Tint = muzzleFlashColor = muzzleFlashColor.WithAlpha(
                muzzleFlashColor.A - muzzleFlashReduction * Time.Delta
            );
            flash.Enabled = muzzleFlashColor.A > 0;
            SizeFlash(flash);
        }
        if (muzzleLightObj is { Enabled: true } light && Time.Now > shootStartTime + muzzleLightDelay)
        {
            light.Intensity -= muzzleLightReduction * Time.Delta;
            light.Enabled = light.Intensity > 0;
        }
    }
}
