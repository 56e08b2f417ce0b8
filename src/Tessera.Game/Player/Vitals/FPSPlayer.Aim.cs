/*
 * Turns the zoom button into the aiming state, and hides or shows the crosshair to suit it.
 * UpdateZoom compares the button with its state at the last call and notes when an aim ends.
 * UpdateCrosshair reads that time to delay the crosshair's return.
 */
namespace Tessera.Game;

public sealed partial class FPSPlayer
{
    /// <summary>Aims down the sights.</summary>
    public bool zoomed;
    public float zoomStopTime;
    public bool crosshairVisibleState = true;

    float zoomStart;
    bool zoomStartState;

    /// <summary>The end of the last aim has been noted.</summary>
    bool zoomBtnState = true;

    /// <summary>A press longer than this ends the aim on its release.</summary>
    float zoomDelay =>
        IronsightsComponent.zoomMode switch
        {
            Ironsights.zoomType.hold => 0,
            Ironsights.zoomType.toggle => 999,
            _ => 0.4f,
        };

    void UpdateZoom()
    {
        var walker = FPSWalkerComponent;
        // A reload, a hidden weapon or a prone move counts as letting go of the button.
        bool down =
            InputComponent.zoomHold
            && WeaponBehaviorComponent is { canZoom: true }
            && !(IronsightsComponent.reloading || walker.proneMove || walker.hideWeapon);

        // A new press flips the aim. With the 0.4 delay, letting go after 0.2 seconds keeps the
        // aim and after 1 second ends it; a time scale of 0.35 shortens the limit to 0.14.
        if (down && !zoomStartState)
            (zoomed, zoomStart) = (!zoomed, Time.Now);
        else if (walker.proneMove || !down && zoomStartState && Time.Now - zoomStart > zoomDelay * Time.Scale)
            zoomed = false;
        zoomStartState = down;

        // True just in the first call after an aim, so the time is not pushed on.
        if (!zoomed && !zoomBtnState)
            zoomStopTime = Time.Now;
        zoomBtnState = !zoomed;
    }

    void UpdateCrosshair()
    {
        if (WeaponBehaviorComponent is not { } weapon)
            return;

        if (IronsightsComponent.reloading || zoomed)
        {
            if (crosshairVisibleState && !weapon.IsMelee && !weapon.unarmed)
                ShowCrosshair(false);
        }
        else if (
            !crosshairVisibleState
            && (weapon.HasMagazine || weapon.reloadLastStartTime + weapon.reloadLastTime < Time.Now)
            && Time.Now > zoomStopTime + 0.2f
        )
            ShowCrosshair(true);
    }

    /// <summary>
    /// Remembers the wish even while the tap icon keeps the crosshair hidden, so UpdateReticle can
    /// restore it later.
    /// </summary>
    void ShowCrosshair(bool shown)
    {
        crosshairVisibleState = shown;
        gamePlayUI?.crosshairs.Owner.SetActive(shown && !crosshairTextureState);
    }
}
