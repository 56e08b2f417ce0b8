/*
 * Answers questions about the on-screen controls from state that the widgets and the mover hold.
 * The action getters go through Held, which leaves the button's status alone, or through
 * TakePress, which clears it as it reads. Movement comes from four flags, and look from the drag
 * area's latest travel, or 0 without one.
 */
namespace Tessera.Game;

/// <summary>The on-screen buttons, as the input record reads them. A button that the screen lacks is never down.</summary>
public sealed class UIInputManager : Component
{
    public static UIInputManager? instance;

    public UIButton? m_RightSwapButton;
    public UIButton? m_LeftSwapButton;
    public UIButton? m_FireButton;
    public UIButton? m_ReloadButton;
    public UIButton? m_ZoomButton;
    public UIButton? m_JumpButton;
    public UIButton? m_RunButton;
    public UIButton? m_CrouchButton;
    public UIButton? m_PauseButton;
    public UIButton? m_PickUpButton;
    public UIMovementTouch? m_MoveCamera;

    /// <summary>The joystick's direction flags, which the mover writes.</summary>
    public bool getLeft;
    public bool getRight;
    public bool getForward;
    public bool getBack;

    public bool GetFire() => Held(m_FireButton);

    public bool GetRun() => Held(m_RunButton);

    public bool GetCrouch() => Held(m_CrouchButton);

    public bool GetPickUp() => Held(m_PickUpButton);

    public bool GetRightSwap() => Held(m_RightSwapButton);

    public bool GetleftSwap() => Held(m_LeftSwapButton);

    public bool GetReload() => TakePress(m_ReloadButton);

    public bool GetZoom() => TakePress(m_ZoomButton);

    public bool GetJump() => TakePress(m_JumpButton);

    public bool GetPause() => TakePress(m_PauseButton);

    public bool GetLeft() => getLeft;

    public bool GetRight() => getRight;

    public bool GetForward() => getForward;

    public bool GetBack() => getBack;

    public bool GetFastWalk() => true;

    public float GetLookX() => m_MoveCamera?.m_DistanceMoved.X ?? 0;

    public float GetLookY() => m_MoveCamera?.m_DistanceMoved.Y ?? 0;

    /// <summary>
    /// A living instance keeps its place, and a destroyed one gives way to this.
    /// </summary>
    protected override void OnCreate() => instance = instance.IfAlive() ?? this;

    static bool Held(UIButton? button) => button is { m_Status: true };

    /// <summary>
    /// Uses the press up: with two reads in one frame, the first gets true and the second false. A
    /// missing button gives false and there is nothing to clear.
    /// </summary>
    static bool TakePress(UIButton? button)
    {
        bool pressed = Held(button);
        button?.m_Status = false;
        return pressed;
    }
}
