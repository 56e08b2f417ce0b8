/*
 * Gives other code one place to reach the reticle, the pick-up prompt and the touch controls,
 * through read-only properties over two structs that are filled from outside. It acts on little
 * itself: the previous and next buttons are subscribed while the component is enabled and pass a
 * press to the PlayerWeapons found through the Locator, and the popups are shown or hidden
 * together.
 */
namespace Tessera.Game;

/// <summary>Holds the HUD's reticle and controls for whoever drives them, and wires the weapon-switch buttons.</summary>
public sealed class UIGamePlay : Component
{
    public UIButton prevButton = null!;
    public UIButton nextButton = null!;
    public SceneObject[]? popup;
    public Normal _normal;
    public Controls _controls;

    /// <summary>
    /// Hands out a copy, since Normal is a struct: a caller that changes a field of its copy leaves
    /// _normal as it was.
    /// </summary>
    public Normal normal => _normal;
    public Controls controls => _controls;
    public SceneObject cubePanel => _normal.cubePanel;
    public Picture crosshairs => _normal.crosshairs;
    public Picture tapIcon => _normal.tapIcon;
    public Label tapLabel => _normal.tapLabel;
    public Texture tapSprite => _normal.tapSprite;
    public Texture sawpSprite => _normal.swapSprite;
    public Texture noPickupSprite => _normal.noPickupSprite;
    /// <summary>
    /// May be null, so callers have to check it.
    /// </summary>
    public Joystick? joystick => _controls.joystick;
    public SceneObject firePanel => _controls.firePanel;
    public Picture fireButtonImage => _controls.fireButtonImage;
    public SceneObject pauseButtonGameObject => _controls.pauseButtonGameObject;

    /// <summary>
    /// Looked up at each press, so a press does nothing while no PlayerWeapons is registered.
    /// </summary>
    public void SwitchNextWeapon() => Locator.Get<PlayerWeapons>()?.SwitchToNext();

    public void SwitchPreviousWeapon() => Locator.Get<PlayerWeapons>()?.SwitchToPrevious();

    public void ActiveAllPopups(bool value)
    {
        // A null array counts as an empty one.
        foreach (var each in popup ?? [])
            each.SetActive(value);
    }

    protected override void OnEnable()
    {
        nextButton.up += SwitchNextWeapon;
        prevButton.up += SwitchPreviousWeapon;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable. Without it, enabling the component again would subscribe the handlers
        // twice, and one press would switch two weapons.
        nextButton.up -= SwitchNextWeapon;
        prevButton.up -= SwitchPreviousWeapon;
    }

    /// <summary>The reticle and the pick-up prompt.</summary>
    public struct Normal
    {
        public SceneObject cubePanel;
        public Picture crosshairs;
        public Picture tapIcon;
        public Label tapLabel;
        public Texture tapSprite;
        public Texture swapSprite;
        public Texture noPickupSprite;
    }

    public struct Controls
    {
        public SceneObject firePanel;
        public Picture fireButtonImage;
        public Joystick? joystick;
        public SceneObject pauseButtonGameObject;
    }
}
