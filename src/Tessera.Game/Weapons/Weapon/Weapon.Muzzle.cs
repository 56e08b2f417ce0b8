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

    Colour muzzleFlashColor = Colour.White.WithAlpha(0);

    /// <summary>The opacity that the flash loses a second: the slower the mode, the longer it lingers.</summary>
    float muzzleFlashReduction = 6.5f;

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

    internal void HideMuzzleFlash()
    {
        muzzleFlash?.Enabled = false;
        muzzleLightObj?.Enabled = false;
    }

    void SetFlashFade() => muzzleFlashReduction = projectileCount >= 2 ? 2 : (semiAuto ? 3.5f : 6.5f);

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
            if (muzzleFlashColor.A > 0)
            {
                flash.Tint = muzzleFlashColor = muzzleFlashColor.WithAlpha(
                    muzzleFlashColor.A - muzzleFlashReduction * Time.Delta
                );
                SizeFlash(flash);
            }
            else
            {
                flash.Enabled = false;
            }
        }
        if (muzzleLightObj is { Enabled: true } light)
        {
            if (light.Intensity <= 0)
                light.Enabled = false;
            else if (Time.Now > shootStartTime + muzzleLightDelay)
                light.Intensity -= muzzleLightReduction * Time.Delta;
        }
    }
}
