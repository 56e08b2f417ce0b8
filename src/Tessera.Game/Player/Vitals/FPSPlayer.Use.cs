/*
 * Finds the usable object that the camera looks at, uses it on a press, and puts a tap icon in the
 * crosshair's place meanwhile. UpdateUseRay asks FindUsable for a target, then calls Use or sets
 * the icon, and UpdateReticle switches between the two displays. UISetTapElement looks the HUD up
 * on demand and keeps it in gamePlayUI.
 */
namespace Tessera.Game;

public sealed partial class FPSPlayer
{
    const string ActivateMessage = "ActivateObject";

    // The camera trails the body, so the ray does not always start inside it.
    static readonly LayerMask UseMask = LayerMask.Default.Without(Layers.Player, Layers.PlayerLean);

    /// <summary>A pick-up that would replace a carried weapon shows the swap sprite.</summary>
    public bool useSwapReticle = true;

    /// <summary>The tap icon stands in the crosshair's place.</summary>
    public bool crosshairTextureState;

    /// <summary>
    /// The use key was up at the last check, so a key held down while the view moves onto an object
    /// does not use it.
    /// </summary>
    bool pickUpBtnState = true;

    /// <summary>
    /// For a player who can run, inputY must be 0, and 0.4 seconds must pass after a sprint.
    /// </summary>
    bool HandsAreFree =>
        !IronsightsComponent.reloading
        && WeaponBehaviorComponent is not { lastReload: true }
        && weaponManager is not { switching: true }
        && FPSWalkerComponent is { holdingObject: false } walker
        && (!walker.canRun || walker.inputY == 0)
        && Time.Now > walker.sprintStopTime + 0.4f;

    /// <param name="reticleType">The crosshair; otherwise the tap icon with its label.</param>
    public void UpdateReticle(bool reticleType)
    {
        crosshairTextureState = !reticleType;
        gamePlayUI?.tapIcon.Owner.SetActive(!reticleType);
        gamePlayUI?.tapLabel.Owner.SetActive(!reticleType);
        // The same state with a new flag: this applies the change to crosshairTextureState, so it
        // must come after that is set.
        ShowCrosshair(crosshairVisibleState);
    }

    public void UISetTapElement(bool activeTap, bool activeLabel, Texture? sprite)
    {
        if ((gamePlayUI ??= LocateHud()) is not { } hud)
            return;
        hud.tapIcon.Owner.SetActive(activeTap);
        hud.tapLabel.Owner.SetActive(activeLabel);
        hud.tapIcon.Texture = sprite;
    }

    UIGamePlay? LocateHud()
    {
        Log.Info("FPSPlayer.UISetTapElement.gameplay: null -> locating");
        var hud = Locator.Get<UIGamePlay>();
        Log.Info($"FPSPlayer.UISetTapElement.gameplay: {hud} -> setup attempted");
        Locator.PrintAllServices(this);
        if (hud is null)
            Log.Error("FPSPlayer.UISetTapElement.gameplay: null -> Exiting");
        return hud ?? Scenes.Find<UIGamePlay>();
    }

    void UpdateUseRay()
    {
        if (FindUsable() is { } usable)
        {
            if (pickUpBtnState && InputComponent.useHold)
                Use(usable);
            else if (pickUpBtnState)
                UISetTapElement(true, true, WouldSwap(usable) ? gamePlayUI?.sawpSprite : gamePlayUI?.tapSprite);
            UpdateReticle(false);
        }
        else if (crosshairTextureState)
            UpdateReticle(true);
        // Set last, since a press is told by comparing this call's key with the previous one's.
        pickUpBtnState = !InputComponent.useHold;
    }

    SceneObject? FindUsable() =>
        HandsAreFree
        && Physics.CastRay(
            cameraTransform.Position,
            cameraTransform.Forward,
            out var hit,
            FPSWalkerComponent.rayCastHeight,
            UseMask
        )
        && hit.Object.Tag == Tags.Usable
            ? hit.Object
            : null;

    void Use(SceneObject usable)
    {
        // Both messages go out, as the object may answer to either; pick-ups have PickUpItem.
        usable.SendUpwards(nameof(HealthPickup.PickUpItem));
        usable.SendUpwards(ActivateMessage);
        FPSWalkerComponent.cancelSprint = true;
    }

    bool WouldSwap(SceneObject usable)
    {
        if (
            usable.Get<WeaponPickupC17>() is not { } pickup
            || weaponManager?.Settings[pickup.weaponID] is not { } weapon
        )
            return false;
        // There is nothing to swap while a place is free, or for a weapon that takes none.
        if (weaponManager.totalWeapons != weaponManager.maxWeapons || !weapon.addsToTotalWeaps)
            return false;
        // With unlocked or dropWillDupe set, the pick-up must outlast its use, and useSwapReticle
        // has no say.
        return weapon.unlocked || weapon.dropWillDupe ? !pickup.removeOnUse : useSwapReticle;
    }
}
